/*
 * Checks dragging, zooming and shaking of a camera built from a template, through simulated
 * pointer and wheel input on a UiStage. Each test acts on the input or a component, lets the game
 * run until the motion settles, then reads the camera's position or half height.
 */
using Cinderline.Tests.Engine.Ui;

namespace Cinderline.Tests.Engine.Scene;

public sealed class CameraRigTests : IDisposable
{
    // The view is 10.8 units wide, so a world unit is 100 screen units.
    private readonly UiStage stage = new(
        """<Image name="Bar" at="0,-800" size="1080,200"/>""",
        """
        <Camera name="World" halfHeight="9.6" at="0,1">
          <With.CameraRig offset="0,1"/>
          <With.CameraBounds left="-10" right="10"/>
          <With.CameraPanZoom minHalfHeight="8" maxHalfHeight="12"/>
          <With.CameraShake presets="1,1,5"/>
        </Camera>
        """);

    private readonly Node camera;

    /// <summary>
    /// The stage's field initialiser has run by now, so its content already holds the template.
    /// </summary>
    public CameraRigTests() => camera = stage.Game.Process.Content.Get<Template>("World").Instantiate();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A drag of 200 screen units pans 2 world units. A drag of 530 would pan 5.3, but the bound of
    /// 10 less half the view, 5.4, stops it at 4.6. The third starts on the bar, which spans -900
    /// to -700, and pans nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -200, 2)]
    [InlineData(0, -530, 4.6f)]
    [InlineData(-800, -200, 0)]
    public void ADragOffTheUiPansSidewaysUpToTheBounds(float startY, float toX, float cameraX)
    {
        stage.Down(0, startY);
        stage.Move(toX, 300);
        stage.Up(toX, 300);
        stage.Game.Wait(1);

        Assert.Equal(cameraX, camera.X, 2);
        Assert.Equal(1, camera.Y, 2);
    }

    [Fact]
    public void TheWheelZoomsWithinItsLimitsAndOnlyWhenAllowed()
    {
        var (control, lens) = (camera.Require<CameraPanZoom>(), camera.Require<Camera>());
        stage.Input.Wheel(UiStage.At(0, 0), 10);
        stage.Game.Frames();
        Assert.True(control.IsZooming);
        stage.Game.Wait(1);
        Assert.False(control.IsZooming);

        control.AllowZoom = false;
        stage.Input.Wheel(UiStage.At(0, 0), -10);
        stage.Game.Wait(1);
        // The first wheel turn stopped at the minimum of 8, and the second, made while zoom was
        // off, changed nothing.
        Assert.Equal(8, lens.HalfHeight, 2);
    }

    [Fact]
    public void AShakeLeavesTheViewWhereItFoundIt()
    {
        // With following off in Y, the rig cannot be what brings the camera back, so the shake
        // must undo its own offset.
        camera.Require<CameraRig>().FollowY = false;
        camera.Require<CameraShake>().Begin(0);
        stage.Game.Wait(0.33);
        Assert.NotEqual(1, camera.Y, 2);

        camera.Require<CameraShake>().Stop();
        stage.Game.Wait(0.5);
        Assert.Equal(1, camera.Y, 3);
    }
}
