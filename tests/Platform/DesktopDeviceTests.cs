using Cinderline.Platform.Device;

namespace Cinderline.Tests.Platform;

public sealed class DesktopDeviceTests
{
    // A write that fails leaves its place as it was and no draft beside it: on a full disk the draft would hold the save's room.
    [Fact]
    public void AFailedWriteLeavesNoDraft()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["portrait.png"]);
        using var data = DataFolder.Take(folder.Path)!;

        Assert.False(new DesktopDevice(data, "EN").WriteFile("portrait.png", [1, 2, 3]));

        Assert.True(Directory.Exists(folder["portrait.png"]));
        Assert.False(File.Exists(folder["portrait.png.new"]));
    }
}
