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

    public required string Date { get; set; }

    public int Requests { get; private set; }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                using var request = new StreamReader(client.GetStream());
                while (request.ReadLine() is { Length: > 0 })
                {
                }

                Requests++;
                client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 204 OK\r\nDate: {Date}\r\nConnection: close\r\n\r\n"));
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException or IOException)
        {
        }
    }
}
