namespace Cinderline.Tests.Engine.Runtime;

public sealed class NativeHeapTests
{
    /// <summary>A wrong library name, entry point or option would be swallowed in the game, which would only grow larger.</summary>
    [Fact]
    public void The_C_library_takes_the_heap_settings_on_Linux() => Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.Limit());
}
