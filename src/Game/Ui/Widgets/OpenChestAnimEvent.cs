namespace Cinderline.Ui.Widgets;

/// <summary>Receives the event of the chest-opening clip at which the lid gives way.</summary>
public sealed class OpenChestAnimEvent : Component
{
    private const string OpenSound = "ChestOpenChest";

    public void PlayOpenChestSound() => PlaySoundOneShot(OpenSound);
}
