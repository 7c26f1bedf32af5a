/*
 * Fills the page of an unbought car: Show picks the icon and pitch by the line's ID, and
 * checkUnlockBtnState repaints the button, its caption and the price from a verdict that the
 * caller has reached.
 */
namespace Cinderline.Economy.Lines.Windows;

/// <summary>What the line window shows for a car that is still for sale.</summary>
public sealed class LineUnlockPage_Mono : LineUnlockPage_wire
{
    public Button UnlockButton => button_unlockBtn;

    public void Show(SingleProductionLine line)
    {
        image_Icon.Sprite = Icon($"lvup_chexiangtubiao_{line.ID}");
        text_Pitch.Text = Tr($"line_pitch_{line.ID}");
    }

    public void checkUnlockBtnState(SingleProductionLine line, bool canUnlock)
    {
        button_unlockBtn.Interactable = canUnlock;
        text_unlockBtnText.ShowOnButton(Tr("Unlock_btn"), canUnlock);
        text_unlockCost.ShowOnButton(LineTexts.Money(line.UnlockCost), canUnlock);
    }
}
