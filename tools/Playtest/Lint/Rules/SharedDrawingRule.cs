using System.Security.Cryptography;
using SkiaSharp;
using Svg.Skia;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>
/// No two sprites show the same picture unless they stand for the same thing: a reused picture tells the player that two
/// different things are one. Pictures are compared as pixels, so an alias, a wrapper around another symbol or a palette that
/// changes nothing all count.
/// </summary>
public sealed class SharedDrawingRule : ILintRule
{
    /// <summary>The pixels a side at which pictures are compared: enough for a changed detail to show, and quick for every sprite.</summary>
    private const int Side = 64;

    /// <summary>
    /// Keys that may share a picture because they name one thing in several places: a reward in the shop, the mail and an event,
    /// a button and its pressed state, a livery's icon in the collection and in an event.
    /// </summary>
    private static readonly string[] SameThing =
    [
        "collect_AssetBG_R eventicon_AssetBG_R main_xinxizichankuang_1 ui_slot_R",
        "collect_AssetBG_SR eventicon_AssetBG_SR main_xinxizichankuang_2 ui_slot_SR",
        "collect_AssetBG_SSR eventicon_AssetBG_SSR main_xinxizichankuang_3 ui_slot_SSR",
        "main_34_zichanzhuangbeitishi ui_card_green", "employee_06_diban_2 ui_card_gold", "TurntableRewardItem ui_slot",
        "collect_jiaobiao_keshengji icon_up", "icon_clock lvup_shengjishijiantubiao", "icon_coin icon_questReward_cash",
        "Gold_Effects lvup_chaopiaotubiao", "Event_chaopiaotubiao_UFO Gold_ActivityUFO_Effects", "Event_feitubi Gold_ActivityAsset_Effects",
        "Goldticket_ActivitvAsset icon_lottery", "EventImg1 EventPic1", "EventImg2 EventPic2", "contest_bracket_0 event_cup",
        "Diamond eventIcon_Diamond icon_diamond icon_questReward_gems turntable_Icon_Diamo",
        "Ticket eventicon_Ticket icon_questReward_goldTicket icon_ticket turntable_Icon_GoldTicket",
        "icon_questReward_timeJump shop_41_shijiantiaoyuetubiao shop_Effects turntable_Icon_TimeJump",
        "Map3_Order0 order_goods_3_0", "Map3_Order1 order_goods_3_1",
        .. Enumerable.Range(1, 8).Select(n => $"eventicon_tuijinqi_{n} shop_26_tuijinqi_{n}"),
        .. MultipleCell.PicturedMultiples.Select((times, n) => $"Multiple{n + 1} eventicon_yongjiushouyi_x{times} shop_yongjiushouyi_x{times}"),
        "Chest_Icon_ordinary Shop_Chest_free eventIcon_chest_ordinary icon_questReward_chestOrdinary",
        "Chest_Icon_free eventIcon_chest_free icon_questReward_chestFree",
        "Chest_Icon_regular Shop_Chest_regular eventIcon_chest_regular icon_questReward_chestPrecious",
        "Chest_Icon_map Chest_Icon_special Shop_Chest_special eventIcon_chest_map icon_questReward_chestDeluxe",
        "Chest_Bottom_map Chest_Bottom_special", "Chest_Top_map Chest_Top_special",
        "Chest_Icon_share icon_questReward_share", "Chest_Icon_score icon_questReward_score",
        .. Enumerable.Range(0, 10).Select(n => $"employee_head_{n} main_jinglitubiao_{n}"),
        .. Enumerable.Range(1, 21).Select(n => $"collect_Assets_{n} event_Assets_{n} eventicon_Assets_{n}"),
        "livery_jubilee_glimmer livery_treasure_glimmer",
        "menu_rebirth shop_46_chongzhitubiao shop_QuickRebirth",

        // Buttons, bars and their pressed states in the five colours of a line.
        "commonBtndown_0 commonBtnup_0 ui_button",
        "UIMenuBtnOnClick commonBtndown_4 commonBtnup_4 commonBtnup_yinying_1 lvup_expand_0 lvup_expand_4 lvup_expand_down_0 lvup_expand_down_4 ui_button_gold",
        "commonBtndown_1 commonBtnup_1 lvup_expand_1 lvup_expand_down_1 set_shezhilanseanniu_1 ui_button_blue",
        "commonBtndown_2 commonBtnup_2 lvup_expand_2 lvup_expand_down_2 ui_button_red",
        "commonBtndown_3 commonBtnup_3 lvup_expand_3 lvup_expand_down_3 ui_button_teal",
        "UnlockLineBtnGrey set_shezhilanseanniu_2 ui_button_grey",
        "lvup_ProgressBar_0 lvup_ProgressBar_3 ui_fill", "lvup_ProgressBar_1 ui_fill_blue", "lvup_ProgressBar_2 ui_fill_red",
        "lvup_ProgressBar_4 ui_fill_gold",

        // Scenery that several regions share.
        "city_cloud coast_cloud land_cloud skyhold_cloud", "city_streak coast_streak land_cloud_long skyhold_streak", "bloom_cypress land_poplar",
    ];

    public IEnumerable<string> Check(LintContext lint)
    {
        var allowed = SameThing.SelectMany((keys, group) => keys.Split(' ').Select(key => (key, group))).ToDictionary();
        return lint.Content.All<Sprite>()
            .GroupBy(entry => Fingerprint((Sprite)entry.Value))
            .Select(same => same.Select(entry => entry.Key).Order(StringComparer.Ordinal).ToList())
            .Where(keys => keys.Count > 1 && !(keys.All(allowed.ContainsKey) && keys.Select(key => allowed[key]).Distinct().Count() == 1))
            .Select(keys => $"{string.Join(", ", keys)} share one picture");
    }

    private static string Fingerprint(Sprite sprite)
    {
        using var svg = new SKSvg();
        using var picture = svg.FromSvg(sprite.ToSvg());
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        if (picture is not null)
        {
            canvas.DrawPicture(picture);
        }

        return $"{sprite.Size} {Convert.ToHexString(SHA1.HashData(bitmap.Bytes))}";
    }
}
