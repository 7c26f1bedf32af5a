namespace Cinderline.Engine.Services;

/// <summary>How a GET ended.</summary>
/// <param name="Failure">What went wrong (connection, time-out, certificate, status), or null.</param>
/// <param name="Date">The "date" header as it was sent; empty when there is none.</param>
public sealed record HttpAnswer(string? Failure, string Date, byte[] Body)
{
    public bool Succeeded => Failure is null;

    public static HttpAnswer Failed(string failure) => new(failure, "", []);
}
