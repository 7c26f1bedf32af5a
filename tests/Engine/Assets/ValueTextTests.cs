using System.Runtime;
using Cinderline.Engine.Assets;

namespace Cinderline.Tests.Engine.Assets;

public class ValueTextTests
{
    [Fact]
    public async Task ATypesOwnParseIsCalledASecondTimeOffTheCallersThread()
    {
        var catalog = new AssetCatalog([]);
        Assert.Null(ValueText.Readying(typeof(Gauge), catalog));
        Assert.Equal(new Gauge(3), ValueText.Parse<Gauge>("3", catalog));

        // The pool's second call has made the runtime's code for calling it, so the caller's next calls compile nothing.
        await ValueText.Readying(typeof(Gauge), catalog)!;
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(new Gauge(4), ValueText.Parse<Gauge>("4", catalog));
        Assert.Equal(new Gauge(5), ValueText.Parse<Gauge>("5", catalog));
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));

        // A text that the type refuses is still the reader's fault, and leaves nothing running.
        Assert.Throws<FormatException>(() => ValueText.Parse<Gauge>("x", catalog));
    }

    private readonly record struct Gauge(int Value)
    {
        public static Gauge Parse(string text) => new(int.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
    }
}
