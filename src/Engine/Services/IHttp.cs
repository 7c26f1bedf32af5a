namespace Cinderline.Engine.Services;

/// <summary>Fetches from the web.</summary>
public interface IHttp
{
    /// <summary>
    /// Starts a GET. <paramref name="finished"/> is told once, on the main thread and on a later frame, also of a failure.
    /// Without <paramref name="readBody"/> only the headers are waited for.
    /// </summary>
    void Get(string address, TimeSpan timeout, Action<HttpAnswer> finished, bool readBody = true);
}
