using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cinderline.Tests.Game.Framework;

/// <summary>Answers every request on the loopback with the date that it is told to.</summary>
internal sealed class DateServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public DateServer()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    private volatile string date = "";
    private int requests;

    /// <summary>What the "date" header says; set from the test's thread while the host serves on its own.</summary>
    public required string Date { get => date; set => date = value; }

    public int Requests => Volatile.Read(ref requests);

    public string Address => $"http://{listener.LocalEndpoint}/";

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        while (Accept() is { } client)
        {
            using (client)
            {
                try
                {
                    using var request = new StreamReader(client.GetStream());
                    while (request.ReadLine() is { Length: > 0 })
                    {
                    }

                    Interlocked.Increment(ref requests);
                    client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 204 OK\r\nDate: {Date}\r\nConnection: close\r\n\r\n"));
                }
                catch (IOException)
                {
                    // A client that gave up before its answer does not stop the host serving the next one.
                }
            }
        }
    }

    private TcpClient? Accept()
    {
        try
        {
            return listener.AcceptTcpClient();
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException or ObjectDisposedException)
        {
            return null;
        }
    }
}
