/*
 * Registers the window that thanks the player after sending feedback; ToastView supplies its
 * behaviour.
 */
namespace Cinderline.Ui.Feedback;

[UIView(Tags.UI_FeedbackTips_Panel, 20, GetCusAdressEnum.Entries.UI_FeedbackTips_Panel, PanelType.UINormal)]
public sealed class UI_FeedbackTips_Panel_Logic : WindowLogic;

/// <summary>The thanks for a message.</summary>
public sealed class UI_FeedbackTips_Panel_Mono : ToastView;
