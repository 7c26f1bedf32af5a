/*
 * Drives buttons, toggles, sliders and text fields the way a player would, and checks their state
 * and the events they send. Each test builds a canvas from markup through UiStage and places its
 * pointer in units from the middle of the screen. The stage's pointer helpers run the game after
 * the input, so the next line already sees the result. Events are gathered in live lists opened
 * before the first input, which makes their number and order part of what is checked.
 */
namespace Cinderline.Tests.Engine.Ui;

public class ControlTests
{
    [Fact]
    public void AButtonSinksWhilePressedAndStillClicksAtItsVeryEdge()
    {
        using var stage = new UiStage("""<Button name="Buy" size="400,100"/>""");
        using var clicks = stage.Get<Button>("Buy").Clicked.ToLiveList();

        // The button reaches from -200 to 200, so 198 lies two units inside it. Shrunk to less
        // than 0.99 of its size, it no longer reaches the pointer, and the release must still
        // count as a click.
        stage.Down(198, 0);
        Assert.True(stage["Buy"].LocalScale.X < 1);
        stage.Up(198, 0);

        Assert.Equal(Vector3.One, stage["Buy"].LocalScale);
        Assert.Single(clicks);
    }

    // A tap on "Unlock" puts "Level" in its place, and one on "Next" makes it another button where it stands: a press there too
    // soon after the tap for the player to have seen the change is the tap's second half and clicks nothing, however often it
    // comes; a press after a moment, or quick taps on one button, or a quick tap elsewhere, click as ever.
    [Fact]
    public void APressTooSoonAfterATapOnWhatTheTapPutInItsPlaceDoesNotClick()
    {
        using var stage = new UiStage("""
            <Button name="Unlock" size="400,100"/>
            <Button name="Level" size="400,100" active="false"/>
            <Button name="Other" size="100,100" at="0,300"/>
            <Button name="Next" size="100,100" at="0,-300"/>
            """);
        stage.Get<Button>("Unlock").OnClick(() =>
        {
            stage["Unlock"].SetActive(false);
            stage["Level"].SetActive(true);
        });
        var next = stage.Get<Button>("Next");
        // Next stays where it is, so nothing is shown or hidden that would reveal the change; its
        // handler calls Settle to have quick presses ignored.
        next.OnClick(next.Settle);
        using var clicks = PerGame.Get<ControlClicks>().All.Select(control => control.Node.Name).ToLiveList();
        var router = PerGame.Get<PointerRouter>();

        stage.Tap(0, 0);
        Assert.False(router.WouldClick(UiStage.At(0, 0)));
        // Level now lies under the pointer, and both this tap and the one at 5,5 come too soon to
        // click it. Other was not touched by the change, so its tap counts at once.
        stage.Tap(0, 0);
        stage.Tap(5, 5);
        stage.Tap(0, 300);
        stage.Tap(0, -300);
        stage.Tap(0, -300);
        Assert.Equal(["Unlock", "Other", "Next"], clicks);

        stage.Game.Wait(PointerRouter.SettleSeconds);
        Assert.True(router.WouldClick(UiStage.At(0, 0)) && router.WouldClick(UiStage.At(0, -300)));
        // Level changes nothing when clicked, so three quick taps on it give three clicks once the
        // wait is over.
        stage.Tap(0, 0);
        stage.Tap(0, 0);
        stage.Tap(0, 0);
        stage.Tap(0, -300);
        Assert.Equal(["Unlock", "Other", "Next", "Level", "Level", "Level", "Next"], clicks);
    }

    [Fact]
    public void AnUnusableButtonIsGreyAndDeafAndGivesBackOnlyItsOwnGrey()
    {
        using var stage = new UiStage("""
            <Button name="Buy" interactable="false"><Image name="Icon"/><Image name="Lock" grey="true"/></Button>
            """);
        using var clicks = PerGame.Get<ControlClicks>().All.ToLiveList();

        stage.Tap(0, 0);
        Assert.Empty(clicks);
        Assert.True(stage.Get<Image>("Buy/Icon").Grey);

        stage.Get<Button>("Buy").Interactable = true;
        // The markup names two images, and the third comes with the button itself. Lock was grey
        // by its own attribute, so it stays grey when the button gives back the grey it laid over
        // the others.
        Assert.Equal([false, false, true], stage["Buy"].AllInChildren<Image>().Select(image => image.Grey));
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndTellsOfChangesByCodeToo()
    {
        using var stage = new UiStage("""
            <ToggleGroup name="Tabs">
              <Toggle name="A" isOn="true" at="-100,0" on="Mark"><Image name="Mark"/></Toggle>
              <Toggle name="B" at="100,0"/>
            </ToggleGroup>
            """);
        var (a, b) = (stage.Get<Toggle>("Tabs/A"), stage.Get<Toggle>("Tabs/B"));
        using var changes = a.Changed.Select(on => $"A {on}").Merge(b.Changed.Select(on => $"B {on}")).ToLiveList();

        stage.Tap(100, 0);
        // B is already on, and a second tap neither turns it off nor reports anything, so the
        // group is never left without a choice here.
        stage.Tap(100, 0);
        Assert.False(stage["Tabs/A/Mark"].ActiveSelf);
        a.IsOn = true;

        // The toggle that goes off reports before the one that comes on, both after a tap and
        // after setting IsOn.
        Assert.Equal(["A False", "B True", "B False", "A True"], changes);
    }

    [Fact]
    public void ASliderShowsItsValueAndFollowsThePointerOnlyWhenInteractable()
    {
        using var stage = new UiStage("""<Slider name="Bar" size="400,40" value="5" max="10"><Image name="Fill" inset="0"/></Slider>""");
        var slider = stage.Get<Slider>("Bar");

        // The slider isn't interactable yet, so the tap leaves it at 5 of 10 and the fill at one
        // half.
        stage.Tap(100, 0);
        Assert.Equal(0.5f, stage.Get<Image>("Bar/Fill").FillAmount);

        slider.Interactable = true;
        stage.Down(100, 0);
        // The bar runs from -200 to 200, so 100 is 300 of 400 units along: 0.75 of 10 is 7.5. At
        // 900 the pointer is far past the end, and the value stops at the maximum.
        Assert.Equal(7.5f, slider.Value, 0.01f);
        stage.Move(900, 0);
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimitAndKeepsKeysFromTheGame()
    {
        using var stage = new UiStage("""
            <InputField name="Note" characterLimit="5"><Label name="Text"/><Label name="Placeholder"/></InputField>
            """);
        stage.Tap(0, 0);
        stage.Game.Type("ab😀");
        // The emoji is two UTF-16 units but one character, so a single Backspace must remove both
        // and leave "ab". Left then puts the caret between the two letters.
        stage.Game.PressKey(Key.Backspace);
        stage.Game.PressKey(Key.Left);
        // With "ab" in place only three more characters fit the limit of five, so "123" goes in at
        // the caret and "45" is dropped.
        stage.Game.Type("12345");
        stage.Input.Key(Key.U, isDown: true);
        stage.Game.Frames();
        // The field still has the focus, so the game must not see the key.
        Assert.False(Keyboard.Pressed(Key.U));

        stage.Tap(300, 300);
        Assert.Equal("a123b", stage.Get<Label>("Note/Text").Text);
        Assert.False(stage.Get<Label>("Note/Placeholder").Enabled);
        Assert.False(stage.Input.WantsText);
    }
}
