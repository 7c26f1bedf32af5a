namespace Cinderline.Ui.Flights;

/// <summary>Knows what money looks like in the current world.</summary>
[Observer("MoneyIconStaticService")]
public sealed class MoneyIconStaticService : BasicGameService
{
    public const string MONEY_NORMAL_ICON_NAME = "lvup_chaopiaotubiao";
    public const string MONEY_UFO_ICON_NAME = "Event_chaopiaotubiao_UFO";
    public const string MONEY_ASSET_ICON_NAME = "Event_feitubi";

    private Subject<Sprite> iconChanged = new();

    public Sprite? CurrentIcon { get; private set; }

    public override void OnStart()
    {
        iconChanged = new();
        UpdateMoneyIcon();
        Subscriptions.On(Service<GameEventService>().ChangeWorldMapSub, UpdateMoneyIcon);
    }

    public override void OnDisable() => iconChanged.OnCompleted();

    public void UpdateMoneyIcon() => iconChanged.OnNext(CurrentIcon = Icon(GetMoneyIconName()));

    public string GetMoneyIconName() => (int)CurrentWorld switch
    {
        1 => MONEY_UFO_ICON_NAME,
        2 => MONEY_ASSET_ICON_NAME,
        _ => MONEY_NORMAL_ICON_NAME,
    };

    public Observable<Sprite> SubscribeMoneyIconChange() => iconChanged;

    /// <summary>A picture of money as the current world draws it: the picture of that name at home, its own coin's in an event's world.</summary>
    public Sprite PictureOfMoney(string picture) => Icon(picture + GetMoneyIconName() switch
    {
        MONEY_UFO_ICON_NAME => "_ufo",
        MONEY_ASSET_ICON_NAME => "_fair",
        _ => "",
    });
}
