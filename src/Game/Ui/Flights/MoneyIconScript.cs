namespace Cinderline.Ui.Flights;

/// <summary>Keeps its node's image, or else its world sprite, showing the current world's money.</summary>
public sealed class MoneyIconScript : Component
{
    private const float RetrySeconds = 1;

    protected override void OnCreate() => Follow();

    private void Follow()
    {
        // Some icons are made while the game is still loading its services.
        if (TrainGameManager.Inst.GetGameService<MoneyIconStaticService>() is { CurrentIcon: { } icon } service)
        {
            Show(icon);
            Lifetime.On(service.SubscribeMoneyIconChange(), Show);
        }
        else
        {
            Lifetime.After(RetrySeconds, Follow);
        }
    }

    private void Show(Sprite icon)
    {
        if (Node.Get<Image>() is { } image)
        {
            image.Sprite = icon;
        }
        else
        {
            Node.Get<SpriteView>()?.Sprite = icon;
        }
    }
}
