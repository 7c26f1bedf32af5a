/*
 * Puts a picture into the HUD's player icon in answer to train messages, starting from the stock
 * portrait. A downloaded picture goes through the data folder: Download writes it under a file
 * name hashed from the name it was given, and Load reads back the file of the name in the save.
 */
namespace Cinderline.Screens.Hud;

/// <summary>The player's picture: the stock portrait, or one that was downloaded and is kept in the data folder.</summary>
internal sealed class PlayerAvatar(Image playerIcon)
{
    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(30);

    public static Sprite Default => Icon(GetCusAdressEnum.DynamicSprite.Avatar_icon);

    public void Listen()
    {
        Show(Default);
        TrainMessenger.AddListener<Sprite>(TrainCmd.CHANGEPLAYERICON, Show);
        TrainMessenger.AddListener(TrainCmd.SETDEFAULTPLAYERICON, () => Show(Default));
        TrainMessenger.AddListener<string, string>(TrainCmd.DOWNLOADHEADIMG, Download);
        TrainMessenger.AddListener<Callback<Sprite>>(TrainCmd.CHANGEHEADIMG, Load);
    }

    // The runtime's own string hash differs from one run to the next.
    private static string FileOf(string name) => $"PlayerMessageIcon{name.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter))}.png";

    /// <summary>
    /// Without a name in the save, receive is not called and the icon keeps its picture. A null
    /// from the read or from WithPicture becomes the stock portrait.
    /// </summary>
    private static void Load(Callback<Sprite> receive)
    {
        if (MainRecord<PlayerSaveData>().fbName is { Length: > 0 } name)
        {
            var stored = PerGame.Require<IDevice>().ReadFile(FileOf(name));
            receive((stored is null ? null : Default.WithPicture(stored)) ?? Default);
        }
    }

    private void Show(Sprite picture) => playerIcon.Sprite = picture;

    private void Download(string address, string name)
    {
        if (name == "")
        {
            return;
        }

        PerGame.Require<IHttp>().Get(address, DownloadTimeout, answer =>
        {
            if (!answer.Succeeded || !PerGame.Require<IDevice>().WriteFile(FileOf(name), answer.Body))
            {
                Log.Error("下载头像失败");
                return;
            }

            // Looks the file up by the save's fbName, not by the name just written.
            Load(Show);
            Track("FB_HeadDownload_success");
        });
    }
}
