/*
 * Holds the texts by which assets are asked for, as enum members in place of loose strings, and
 * keeps no state. ResManager turns a member into its key with ToString and hands that text to the
 * loader, so the compiler checks the name a caller uses but not that an asset answers to it.
 * Labels go through LoadAssetsAsync, where the labels of one call are combined by a LabelMerge.
 * The members of DynamicSprite are read as one batch by PerloadSpritePoolsService, which then
 * keeps the sprites by member. Renaming a member of either enum therefore asks for another asset,
 * while moving one changes only numbers.
 */
namespace Cinderline.Framework.Resources;

/// <summary>The names of the game's assets. A member's name, exactly as it is written, is the asset's key.</summary>
public static partial class GetCusAdressEnum
{
    /// <summary>
    /// The asset keys that were listed here by hand, in their order. The build writes <see cref="Entries"/> with these first and then
    /// the key of every template and JSON text of the content that is not among them, so a new window or table needs no line here. No
    /// save or table keeps a member's number; the order is kept because the clip names are a stretch of it, from cashCollect2 to
    /// UI_PageTurn.
    /// </summary>
    internal const string Listed = """
        Launcher UI_DailyCheck DailyCheck2 BuffItem MapRoot SpecialEffects SpecialEffects_reform DailyCheck UI_Turntable_Panelsss
        commonBtnup_yinying_1 commonBtnup_0 ThiefItem AssetGold_Large_Fly Diamond_Turntable_Fly Diamond_Fly Gold_x5UFO_Fly
        Money_Medium_Fly Money_Small_Fly UFOItem_ShaerChest Gold_Large_Fly Gold_Small_Fly Money_UFO_Fly TrainDynamic_Brakinng
        HeadEffect_0 AssetGold_Small_Fly Gold_Medium_Fly UFOItem_Regular UFOItem_RateChest UFOItem_ufo3Chest UFOGold_Medium_Fly
        UFOGold_Small_Fly Ticket_Turntable_Fly UFOItem_Rate UFOItem_ufo2Chset UFOItem_ufo1Chest AssetGold_Medium_Fly UFOItem_Share
        UFOGold_Large_Fly Money_Large_Fly Ticket_Fly InteriorDecoration UFOItem_Video TrainDynamic_Stoping TrainDynamic_Sprinting
        UFOItem_VideoChest Money_x5UFO_Fly Gold_UFO_Fly StageReward_ActivityAsset AllPropsConfigs PayRebate StationLvUp
        LineLvupNeedStationLv StationBuild DailyEvents MilestoneData_ActivityUFO RemoteConfigsVersion VipUpradeConfig MailConfig
        Freight_StationData ChestWeightsConfigs MilestoneData_ActivityAsset ConsultantConfigs RankReward_ActivityUFO
        VipUpradeConfig_ActivityUFO AIData_ActivityUFO Freight_TypeNewsData AudioConfig StationADsUpgrade StationTicketCheck AllItem
        DiscountPack VipSkillData MilestoneUpgradeData MilestonUnlockArea QuestConfig QuestConfigOld AssetsData StationManager
        TurntableData AIData_ActivityAsset DiamondShopData MilestoneData ActivityConfig Express_Begin ActivityBirdElement
        ActivitySkill ActivityExpressClick ActivityBirdFactory GuideRole FameUpgradeConfig_ActivityUFO ShopBannerData
        Freight_GoodsData AssetUpgrade GameEventConfig UFOSlotData RankReward_ActivityAsset AINameData
        MilestoneUpgradeData_ActivityUFO ProductionData_ActivityAsset VipUpradeConfig_ActivityAsset FameUpgradeConfig GiftConfig
        HuntConfigs BoosterItemData NetWorkCDData Freight_WarehouseData TicketExchangeAssetData FameUpgradeConfig_ActivityAsset
        DoubleIndexLongUnit PushConfigs ProductionData Freight_NewsData StationHumanConfig Freight_GoodsTypeData
        MilestoneUpgradeData_ActivityAsset StageReward_ActivityUFO UFOSlotData_ActivityUFO MapUnlockData TurntableData_ActivityAsset
        ProductionData_ActivityUFO LanguageConfigs_System LanguageConfigs_Milestone LanguageConfigs_Others LanguageConfigs_Guide
        Shop_Collection_Item UI_Shop_Popup3 UI_Reincarnation_Confirm_Panel UI_MailBox_Popup UI_Collect_AllMilestone_Panel
        UI_UFOChest_Regular_Popup UI_UFOX5_Popup UI_Navigation_Panel UI_Start_Panel Milestone_Detail_Item UI_FeedbackTips_Panel
        UI_HuntEnd_Popup UI_ReincarnationDescripts_Popup UI_TurntableAssetEvent_Panel UI_EventLottery_NotEnough_Popup
        UIReincarnatedAnimPanel_NewGuide Consultant_item UIMain UI_UFOChest_Asset_Popup UI_GetMoreAsset_Popup UI_GoldTicket_Popup2
        UI_Shop_Crystal_Panel DollarText UI_GoldTicket_Popup3 UFOChestItem UI_FameDescribe PlayerGuideController
        UI_Reincarnation_LockedMap_Popup Prop_item UIReincarnatedAnimPanel UpgradeFamePanel UIStartLoadingPanel UIStartLoadingPanelCN
        UI_HuntEntrance_Popup UI_RobberEntrance_Popup UI_ReincarnationTips_Panel UI_GoldTicket_Panel UI_NoAds_Popup Mail_Item
        UI_Asset_Panel UI_Consultant_Popup2 UI_Reincarnation_GetFame_Popup UFOBurstText UI_Consultant_Panel UI_OfflineGather_Popup
        UI_UFOEvaluate_Popup Shop_Multiplier_Item UI_World1Return_Popup Collect_Asset_Item UI_Offline_Popup UI_LotteryExchange_Panel
        UI_Collect_Milestone_Popup UI_Hunt_Panel UI_Robber_Panel UI_Collect_Statistic_Panel UI_Reincarnation_NoFame_Popup
        ProductionAsset_Panel FameItem FlySimpleItem UI_Shop_Popup4 UI_Setting_Popup UI_EventOver_Panel UI_Network_Panel
        UI_Gift_Panel UI_Upgrade_Production_Panel ProductionUIItem Manager_item MainTask_Item UI_NoCrystal_Popup
        UI_Reincarnation_NotEnough_Popup PrologueAnimPanel UI_Offline_Popup2 UI_Collect_Asset_Panel UI_Production_Asset_Panel
        UI_MailDetail_Popup UI_RebirthReward_Popup UI_EventLottery_Popup UI_Menu_Panel mailRewardItem OrderQuest OrderReward
        MakeGoldRankAIData MakeGoldReward UI_Turntable_Panel UI_3xprofit_Popup UI_RebirthChestPanel UI_Prop_Panel
        UI_ChangeRegion_Confirm_Popup UI_Langeuage_Popup UI_OpenChest_Panel UI_EventEnd_Panel UI_UFOShare_Popup UI_ExemptAds_Panel
        UI_HuntHint_Popup Fly_Collection_Item UI_FeedBackPanel Shop_Crystal_Item UI_Chest_Explain_Popup UI_ActivityPanel
        UI_ActivityGuide_popup UI_Reincarnation_Crystal_Popup UI_EventRank_Panel UI_Reincarnation_Confirm_Popup UI_MainTask_Popup
        UI_OrderChestReward_Panel UIShady UI_FameWarning_Popup UI_StationOffline_Panel UI_StationSkill_Item UI_Loading_Panel
        MakeGoldRank_Item UI_MakeGoldApply_Panel UI_MakeGoldGiveReward_Panel UI_Order_Panel UI_MakeGoldNotTips_Popup
        UI_Reincarnation_Panel Activity_Settlement_Pop_up UI_ExpressBattle UI_ExpressStatic UI_MakeGoldReward_Panel
        UI_MakeGoldRank_Panel UI_Activity_Name UI_StationUP_Panel UI_StationDescripts_Panel UI_CurrencyTips_Panel
        UI_StationHelp_Panel UI_StationSkill_Panel UI_StationMain_Panel UI_PayRebatePanel UI_GoldTicket_Popup UI_Manager_Panel
        UISuite UI_Station_Panel UI_Shop_Panel UI_TicketExchange_Popup Shop_Booster_Item UI_Consultant_Popup UI_AssetEquipTips_Panel
        UI_Turntable_Popup prestigeEffect UI_EventStageReward_Panel Manager_3_SkeletonData Head_Puppet_2_SkeletonData
        Tail_Puppet_10_SkeletonData Head_Puppet_3_SkeletonData Head_Puppet_19_SkeletonData Body_Lock_SkeletonData
        Tail_Puppet_19_SkeletonData Body_Puppet_13_SkeletonData Head_Puppet_8_SkeletonData Tail_activity_UFO_SkeletonData
        Body_Puppet_15_SkeletonData Manager_yindao_SkeletonData Head_Puppet_20_SkeletonData Manager_1_SkeletonData
        Body_Puppet_19_SkeletonData Tail_Puppet_2_SkeletonData Body_Puppet_18_SkeletonData Body_Puppet_9_SkeletonData
        Manager_8_SkeletonData Tail_Puppet_1_SkeletonData Tail_Puppet_15_SkeletonData Body_Puppet_21_SkeletonData
        Head_Puppet_9_SkeletonData Tail_Puppet_5_SkeletonData Head_Puppet_18_SkeletonData kuituosi_SkeletonData
        Tail_Puppet_14_SkeletonData Head_Puppet_7_SkeletonData Tail_Puppet_0_SkeletonData Body_Puppet_17_SkeletonData
        Body_activity_UFO_SkeletonData Tail_Puppet_3_SkeletonData Head_Puppet_1_SkeletonData Manager_6_SkeletonData
        Manager_lr1_SkeletonData Head_Puppet_5_SkeletonData Body_Puppet_20_SkeletonData Tail_Puppet_16_SkeletonData
        Tail_Puppet_20_SkeletonData Tail_Puppet_7_SkeletonData Body_Puppet_12_SkeletonData Tail_Puppet_6_SkeletonData
        taiyangqishi_SkeletonData Body_Puppet_7_SkeletonData Body_Puppet_5_SkeletonData Head_Puppet_17_SkeletonData
        Tail_Puppet_9_SkeletonData Tail_Lock_SkeletonData Body_Puppet_1_SkeletonData Head_activity_Asset_SkeletonData
        Body_Puppet_6_SkeletonData Head_activity_UFO_SkeletonData Manager_5_SkeletonData Body_Puppet_16_SkeletonData
        Manager_7_SkeletonData Body_Puppet_3_SkeletonData Head_Puppet_6_SkeletonData Body_activity_Asset_SkeletonData
        Tail_Puppet_13_SkeletonData Tail_Puppet_12_SkeletonData Tail_Puppet_17_SkeletonData Body_Puppet_11_SkeletonData
        Head_Puppet_21_SkeletonData Head_Puppet_14_SkeletonData Manager_guwen_xinshou_SkeletonData Tail_Puppet_18_SkeletonData
        Body_Puppet_2_SkeletonData Manager_9_SkeletonData Tail_Puppet_8_SkeletonData Manager_lr2_SkeletonData
        Body_Puppet_10_SkeletonData Head_Puppet_4_SkeletonData Tail_Puppet_21_SkeletonData Head_Puppet_16_SkeletonData
        Tail_Puppet_4_SkeletonData Head_Puppet_11_SkeletonData Manager_2_SkeletonData Head_Puppet_12_SkeletonData
        Head_Puppet_0_SkeletonData Tail_activity_Asset_SkeletonData Body_Puppet_8_SkeletonData Body_Puppet_0_SkeletonData
        Manager_0_SkeletonData Head_Puppet_15_SkeletonData Body_Puppet_4_SkeletonData Manager_11_SkeletonData Manager_10_SkeletonData
        Head_Puppet_13_SkeletonData Manager_4_SkeletonData Head_Puppet_10_SkeletonData Tail_Puppet_11_SkeletonData
        Body_Puppet_14_SkeletonData cashCollect2 LotsCash ok error Train_Clack3 Train_Clack2 ClickConfirm bgm10 bgm1 OpenBusiness
        Train_Loop test Train_Arrive cashCollect3 EXbgm bgm5 MiniGameDig_1 Popupclose bgm6 OP6 OP5 MiniGameDig_2 Train_Leave
        FameUpgrade OP7 bgm19 bgm12 ChestCommon2 train_turbo GemBuy MiniGameGetChest bgm3 bgm17 bgm4 EquipChest cashCollect4
        ClickSelect OP2 opening_contractPushed OP1 bgm11 bgm20 UI_ScrollOpen getGem_l bgm14 ChestCommon1 UI_fameup2 UFOclick
        GetlotsCoin getCoin_l bgm7 ChestshowChest ChestRare Train_Clack1 bgm18 Train_GO guide opening_fan ChestOpenChest
        Btn_carriageSwitch Train_Clack4 GetCoin opening_unfoldMap getGem_m Obstacle_Success sfx_SpinwheelSpinning cashCollect1
        Opening_sign Success_s BuyBusiness Reincarnation PopupOpen dotTips_autoActivated UseCash opening_sparks UI_fameup1 bgm9
        Success_l Reward bgm13 carriage_managerLvUp bgm16 ChestLegend bgm8 ChestEpic OP3 Bloop_0 milestone_all opening_talking
        getGem_s OP4 bgm2 bgm15 Train_Clack5 UI_PageTurn Internal_7 HumanItem_4 Internal_8 HumanItem_10 Internal_2 Internal_9
        HumanChild_Boy HumanChild_Girl StationHuman Internal_3 Internal_5 HumanItem_2 HumanItem_9 NormalHumanItem_Woman HumanItem_1
        AdviserHumanItem HumanItem_0 UI_Production_Panel Internal_4 TrainItem HumanItem_6 Internal_6 NormalHumanItem HumanItem
        Internal_1 Internal_0 HumanItem_5 HumanItem_11 StationHuman_Woman HumanItem_8 HumanItem_3 HumanItem_7 Element_0 Element_6
        Element_4 Element_1 Element_5 Element_7 Element_2 Element_3 Element_8 aircraft_SkeletonData Flying_house_SkeletonData
        ostrich_SkeletonData duck_SkeletonData MapEcologyItem Map10 Map8 Map16 Map15 Map11 Map9 Map13 Map7 Map12 Map4 Map18 Map17
        Map1 Map14 Map6 Map5 Map3 Map2 UISA_Setting UISA_GoldTicket CarSA_Inter_2 MapCommon UISA_Shop UISA_Reincarnated
        UISA_Reincarnation UISA_UpgradeTrains UISA_ShopIcon CarSA_Inter_4 CarSA_Inter_3 UISA_Common CarSA_Inter_9 UISA_UIMain
        CarSA_Inter_0 UISA_UIMainDynamic UISA_Mail CarSA_Inter_8 UISA_UFO CarSA_Inter_1 CarSA_Inter_7 UISA_Collect CarSA_Inter_6
        UISA_Guide UISA_Upgrade UISA_Treasure UISA_Turntable UISA_CollectIcon SA_InteriorDecoration UISA_Employee CarSA_Inter_5
        UI_NoNet_Popup UI_DailyEventsPanel DailyEventsItem LocalNotice MakeGoldData UI_RefoemPanel UI_RefoemPanel2 UI_Thread_Popup
        Thread UI_CommonTips_Panel StationBuildHuman StationBuildHuman_Woman StationBuildHuman_2 StationBuildHuman_Woman_2
        UI_Coal_Popup UI_CoalDiamond_Popup UI_CoalSuccess_Popup UI_CoalCD_Popup ManagerTalk_Item UI_TroubleDescri_Popup TroubleQuest
        UI_TroubleYes_Popup UI_TroubleNo_Popup DamageBlueprintLbl HPParent RobberItem_0 RobberItem_1 RobberVIPMath RobberMath
        UI_FightDefeat UI_FightVictor UI_TrophySystem_Panel Manager_jiefei_SkeletonData Manager_jiefeima_SkeletonData Robber_hit
        Trophy Trophy_Condition Trophy_ItemColumn TrophyMessage UI_Shop_Popup RebateItme1 RebateInfoItem1 UI_Shop_Booster_Panel
        """;

    /// <summary>Labels, each of which selects a group of assets.</summary>
    public enum Labels
    {
        /// <summary>
        /// LoadAssetsAsync drops empty texts before the loader sees them, so the overload without
        /// an address can pass "" for it: Sky and Map2_City become just those two names, and under
        /// the default Intersection an asset must answer to both. The numbers do not follow the
        /// numerals, since Group_IV is 4 but Group_I is 9 and Group_V is 11, so choose a member by
        /// name and not by arithmetic.
        /// </summary>
        BackGroup, Sky, FlyEffect, Sound, Group_IV, Map1_Suburbs, Group_III, Group_VII, Group_II, Group_I, Group_VI, Group_V, Map2_City,
        /// <summary>
        /// From Map2_City, which is 12, to Map10_Fuji, which is 20, a member's number is its map
        /// number plus 10. That breaks outside this stretch: Map1_Suburbs is 5 and Map13_Geocentric
        /// is 25. The spelling of Map4_BridgeTnnel is part of the key, and the sprite
        /// Map4_BridgeTnnel_bg shares it.
        /// </summary>
        Map3_WildPlains, Map4_BridgeTnnel, Map5_MapleForest, Map6_GrandCanyon, Map7_FrozenCity, Map8_FlowerSea, Map9_Seaside,
        /// <summary>
        /// Map11 and Map12 each stand with both DesertRuins and OreHole, so a map number alone does
        /// not settle the label. Of these four, only Map11_DesertRuins and Map12_OreHole give a
        /// DynamicSprite key when "_bg" is added; Map12_DesertRuins_bg and Map11_OreHole_bg are not
        /// members, and the pool answers null for such a text.
        /// </summary>
        Map10_Fuji, Map12_DesertRuins, Map11_DesertRuins, Map12_OreHole, Map11_OreHole, Map13_Geocentric, Map14_CyberCity,
        /// <summary>
        /// These two have no map number, so a name built as "Map" and a number cannot reach them.
        /// They do have backgrounds, Activity_UFO_bg and Activity_Asset_bg. The two enums are
        /// separate lists: a label added here brings no sprite into the pool.
        /// </summary>
        Map15_DeepSea, Map16_Skyhold, Map17_NightManor, Map18_BlindForest, Activity_UFO, Activity_Asset,
    }

    /// <summary>Keys of the sprites that are loaded at start-up, for screens to swap at run time.</summary>
    public enum DynamicSprite
    {
        /// <summary>
        /// The pool zips the loaded sprites with the same array of members whose names it asked
        /// for, so a new member may stand anywhere in the list. Each needs a number of its own,
        /// which it has as long as none is assigned by hand, because spDic.Add throws on a key that
        /// it already holds. A failure of the batch goes to StopsLoading and does not just leave a
        /// gap in the pool, so add the asset together with its member.
        /// </summary>
        buff1, buff2, buff3, buff4, buff5, DeliveryDash, Map8_FlowerSea_bg, Map13_Geocentric_bg, Map16_Skyhold_bg, Activity_UFO_bg,
        Map11_DesertRuins_bg, Map12_OreHole_bg, Map14_CyberCity_bg, Map4_BridgeTnnel_bg, Map5_MapleForest_bg, Map15_DeepSea_bg,
        /// <summary>
        /// The pool is filled only when the batch calls back, and finishCB runs after the last
        /// sprite is added. Before that, GetSpriteInPool gives null even for a valid member, while
        /// PoolHasSpiret already says true, so a true answer there does not promise a sprite.
        /// </summary>
        Map10_Fuji_bg, Map17_NightManor_bg, Map7_FrozenCity_bg, Map1_Suburbs_bg, Map9_Seaside_bg, Map6_GrandCanyon_bg,
        /// <summary>
        /// Numbered families are scattered through the list, so adding one to an enum value does
        /// not give the next of a family: lvup_chexiangtubiao_3 is 26, and 27 is collect_Assets_21.
        /// To step through a family, build the name and look it up as text. The
        /// lvup_chexiangtubiao_ names run from 1 to 9, with no 0.
        /// </summary>
        Map18_BlindForest_bg, Map3_WildPlains_bg, Map2_City_bg, Activity_Asset_bg, lvup_chexiangtubiao_3, collect_Assets_21,
        /// <summary>
        /// The eventicon_tuijinqi_ names run from 1 to 8, as do those of shop_26_tuijinqi_, so one
        /// number serves both families. The employee_head_ names start at 0 and end at 11.
        /// </summary>
        eventicon_tuijinqi_6, employee_head_4, eventicon_yongjiushouyi_x27, lvup_guwentubiao_0, collect_Assets_11, main_jinglitubiao_5,
        /// <summary>
        /// Reincarnation_ditutubiao takes its number without an underscore, from 1 to 18. The text
        /// "Reincarnation_ditutubiao12" finds a sprite, but with an underscore before the 12 it is
        /// no member and gives null.
        /// </summary>
        eventicon_Assets_14, Goldticket, Reincarnation_ditutubiao12, lvup_ProgressBar_1, Map11_DesertRuins_Static, Money_Effects,
        /// <summary>
        /// The collect_UnlockAssets_ names run from 0 to 21, but those of collect_Assets_ from 1 to
        /// 21. An index of 0 therefore finds a sprite in the first family and null in the second.
        /// </summary>
        lvup_expand_down_0, shop_26_tuijinqi_2, icon_questReward_score, collect_UnlockAssets_1, set_09_EN, collect_AssetBG_SR,
        /// <summary>
        /// Case counts in a key. The chest icons and eventIcon_Diamond are written with a capital
        /// I, while eventicon_Assets_, eventicon_tuijinqi_ and eventicon_Ticket are not, so one
        /// prefix cannot serve both groups.
        /// </summary>
        eventIcon_chest_map, collect_UnlockAssets_6, main_jinglitubiao_7, collect_UnlockAssets_11, GuideArrow_down, eventicon_Assets_12,
        collect_Assets_4, collect_Assets_13, main_jinglitubiao_6, Avatar_icon, eventicon_Assets_16, main_jinglitubiao_2, EventImg2,
        /// <summary>
        /// The families collect_0n_neikuang, collect_0n_mingchengdi and collect_0n_ditu each have
        /// the numbers 01 to 04, in the middle of the name and with two digits. A number put into
        /// such a name needs its leading zero: 2 must be written "02".
        /// </summary>
        turntable_Icon_TimeJump, collect_02_neikuang, icon_questReward_cashChest, eventIcon_chest_regular, PropsMark_AddCount,
        collect_UnlockAssets_2, lvup_chexiangtubiao_9, lvup_expand_4, icon_questReward_chestPrecious, collect_04_mingchengdi,
        Chest_Icon_map, eventicon_Assets_7, collect_UnlockAssets_18, eventicon_Assets_10, main_35_zichanxiezaitishi,
        /// <summary>
        /// Five families end in R, SR or SSR and have all three: eventicon_AssetBG_,
        /// collect_AssetBG_, collect_AssetClass_, PropsBG_ and PropsPluralBG_. A further ending
        /// would need a member in each family that is looked up by it.
        /// </summary>
        eventicon_AssetBG_R, shop_27_zuanshi_2, main_xinxizichankuang_3, collect_UnlockAssets_21, shop_26_tuijinqi_7,
        collect_UnlockAssets_16, lvup_expand_down_3, lvup_chexiangtubiao_7, Reincarnation_ditutubiao4, main_xinxizichankuang_2,
        /// <summary>
        /// In the suipian names two numbers rise together, the first being the last plus 10: 11
        /// goes with suipian1 and 14 with suipian4. The treasure_ and robber_ names both keep this,
        /// so a name built from one number n needs n + 10 as well.
        /// </summary>
        collect_UnlockAssets_3, treasure_11_suipian1, robber_11_suipian1, robber_12_suipian2, robber_13_suipian3, robber_14_suipian4,
        /// <summary>
        /// The eventicon_Assets_ names run from 2 to 21, and the name that ends in 1 is
        /// event_Assets_1, so a lookup built from the longer prefix gives null for 1. The
        /// lvup_guwenjiacheng_ names count from 1 to 4 but those of lvup_guwentubiao_ from 0 to 3,
        /// so the same index does not fit both.
        /// </summary>
        lvup_guwenjiacheng_2, shop_26_tuijinqi_5, shop_yongjiushouyi_x27, event_Assets_1, lvup_guwenjiacheng_4, collect_UnlockAssets_20,
        eventicon_tuijinqi_4, lvup_chexiangbukejiesuo, Multiple2, Reincarnation_ditutubiao5, EventImg1, collect_Assets_3,
        /// <summary>
        /// Chest_Bottom_ exists for free, regular and special only. Chest_Top_ has map and ordinary
        /// too, and Chest_Icon_ adds doubled, score and share to those five, so an ending that
        /// finds an icon may find no top or bottom.
        /// </summary>
        icon_questReward_chestDeluxe, icon_questReward_gems, Reincarnation_ditutubiao15, production_7, Chest_Bottom_free,
        lvup_guwenjiacheng_3, collect_AssetClass_SSR, Goldticket_ActivitvAsset, employee_06_diban_2, collect_03_neikuang, lvup_expand_2,
        shop_42_shouyifanbeitubiao, collect_UnlockAssets_19, lvup_chexiangtubiao_1, commonBtndown_1, set_09_ES, Chest_Top_free,
        Map3_Order0, Map3_Order1, set_09_KO, treasure_07_weifankai, eventicon_Assets_9, production_11, Event_fanhuiyuanditu,
        /// <summary>
        /// The yongjiushouyi names end in x and a factor, not in a running index. The factors are
        /// 3, 12, 27 and 60 in both the eventicon_ and the shop_ family, so a lookup with any other
        /// factor gives null.
        /// </summary>
        Map10_Fuji_Static, eventicon_yongjiushouyi_x3, EventEntrancePic2, Masonry_Effects, collect_Assets_12, collect_UnlockAssets_7,
        shop_26_tuijinqi_4, anniujiaobiao2, PropsMark_ReducePrice, employee_head_8, lvup_chexiangtubiao_2, eventicon_Assets_6,
        collect_AssetClass_SR, eventicon_Assets_4, eventicon_Assets_13, production_9, shop_26_tuijinqi_1, eventicon_tuijinqi_3,
        production_4, Reincarnation_ditutubiao14, collect_Assets_5, main_jinglitubiao_9, eventicon_Assets_5, Chest_Top_special,
        /// <summary>
        /// The main_jinglitubiaojianying_ names run from 0 to 9 and match those of
        /// main_jinglitubiao_ number for number. A new number in one needs its partner in the other
        /// if both are looked up by the same index.
        /// </summary>
        Reincarnation_ditumingcheng_2, Ticket, main_jinglitubiaojianying_5, main_jinglitubiaojianying_1, PropsPluralBG_SSR,
        mail_04_yidu, shop_27_zuanshi_5, shop_yongjiushouyi_x12, Reincarnation_ditutubiao9, Chest_Icon_special, set_09_RU,
        collect_UnlockAssets_5, UIMenuBtnOnClick, employee_head_9, icon_questReward_share, collect_Assets_2, Multiple1, Gold_Effects,
        icon_questReward_chestOrdinary, eventicon_tuijinqi_1, PropsBG_R, GuideArrow_right, eventicon_Assets_19, main_jinglitubiao_0,
        /// <summary>
        /// The endings of the set_09_ names are two letters, except for ZH_TW. There is no
        /// set_09_ZH, but there is a set_09_CN, so a language code must be matched to these endings
        /// and not just cut to its first two letters.
        /// </summary>
        shop_26_tuijinqi_3, commonBtnup_4, set_09_ZH_TW, eventicon_AssetBG_SR, collect_jiaobiao_lichengbei, Reincarnation_ditutubiao2,
        collect_UnlockAssets_9, Reincarnation_ditutubiao10, main_34_zichanzhuangbeitishi, production_6, lvup_shengjishijiantubiao,
        collect_jiaobiao_keshengji, Event_wupinglan_2, collect_AssetClass_R, PropsPluralBG_SR, main_xinxizichankuang_1,
        shop_41_shijiantiaoyuetubiao, Diamond, collect_Assets_19, Chest_Bottom_regular, anniujiaobiao3, eventicon_Ticket, Multiple4,
        /// <summary>
        /// The lvup_expand_down_ names have the numbers 0 to 4, as have lvup_expand_ and
        /// lvup_ProgressBar_, so one index from 0 to 4 is good for all three.
        /// </summary>
        turntable_Icon_GoldTicket, collect_UnlockAssets_14, lvup_ProgressBar_3, set_09_CN, lvup_expand_down_4, commonBtndown_4,
        Reincarnation_ditutubiao6, eventicon_tuijinqi_2, main_jinglitubiaojianying_8, GuideArrow_up, collect_AssetBG_R, production_3,
        treasure_12_suipian2, lvup_chexiangtubiao_4, set_09_UK, TurntableRewardItem, Multiple3, main_jinglitubiaojianying_7,
        Reincarnation_ditumingcheng, lvup_expand_0, Gold_ActivityAsset_Effects, main_jinglitubiaojianying_2, Event_chaopiaotubiao_UFO,
        production_8, collect_Assets_7, shop_46_chongzhitubiao, commonBtndown_0, main_jinglitubiaojianying_4, lvup_expand_down_1,
        eventicon_tuijinqi_7, treasure_09_chouzhong, eventicon_Assets_2, commonBtnup_2, shop_yongjiushouyi_x60,
        Reincarnation_ditutubiao11, eventIcon_Diamond, main_jinglitubiao_3, collect_02_ditu, eventicon_AssetBG_SSR,
        main_jinglitubiaojianying_9, employee_head_6, set_shezhilanseanniu_2, collect_Assets_15, main_jinglitubiaojianying_6,
        collect_lichengbeijinsequan, EventLoading1, eventicon_Assets_18, employee_head_3, collect_Assets_6, Chest_Icon_doubled,
        treasure_14_suipian4, set_09_PT, shop_26_tuijinqi_6, shop_QuickRebirth, Chest_Top_regular, anniujiaobiao4,
        Gold_ActivityUFO_Effects, collect_UnlockAssets_8, shop_27_zuanshi_3, Chest_Top_map, anniujiaobiao5, collect_Assets_1,
        eventicon_yongjiushouyi_x12, eventicon_Assets_15, collect_UnlockAssets_10, Chest_Icon_score, EventPic2, commonBtnup_1,
        lvup_ProgressBar_0, set_09_DE, eventicon_Assets_21, lvup_chexiangtubiao_5, lvup_ProgressBar_2, collect_01_ditu,
        collect_Assets_17, PropsMark_ProfitBoost, shop_Effects, lvup_expand_1, Shop_Chest_regular, eventicon_Assets_20,
        Reincarnation_ditutubiao7, UnlockLineBtnGrey, collect_01_mingchengdi, employee_head_11, collect_03_ditu, collect_Assets_16,
        /// <summary>
        /// The end of turntable_Icon_Diamo is written as the key has it. Completing the word, here
        /// or in a text that is looked up, would ask for a different key.
        /// </summary>
        set_09_JA, icon_questReward_timeJump, turntable_Icon_Diamo, eventicon_Assets_11, collect_Assets_8, lvup_chexiangtubiao_8,
        Reincarnation_ditutubiao8, Chest_Icon_free, collect_04_neikuang, collect_04_ditu, set_09_ID, collect_Assets_10,
        collect_UnlockAssets_13, icon_questReward_cash, lvup_expand_down_2, collect_AssetsMark, shop_27_zuanshi_1, employee_head_2,
        Reincarnation_ditutubiao16, collect_Assets_9, collect_UnlockAssets_12, lvup_expand_3, collect_UnlockAssets_17,
        collect_01_neikuang, Chest_Icon_regular, EventPic1, mail_05_closeBag, production_5, eventicon_Assets_17, collect_02_mingchengdi,
        eventIcon_chest_free, shop_27_zuanshi_4, PropsBG_SR, main_jinglitubiaojianying_0, Reincarnation_ditutubiao18, production_10,
        icon_questReward_goldTicket, collect_Assets_18, Reincarnation_ditutubiao17, Chest_Icon_share, collect_UnlockAssets_4,
        /// <summary>
        /// DailyEventsItem1 is a sprite key, while DailyEventsItem without the number is in Listed.
        /// The two differ by one character, and only the one with the number is found by the pool.
        /// </summary>
        collect_UnlockAssets_0, shop_27_zuanshi_6, main_jinglitubiaojianying_3, EventEntrancePic1, DailyEventsItem1, Sign_in_daily,
        employee_head_5, set_09_FR, mail_06_openBag, Chest_Icon_ordinary, commonBtndown_2, production_2, commonBtnup_3,
        employee_head_10, PropsBG_SSR, icon_questReward_chestFree, collect_03_mingchengdi, employee_head_7, collect_lichengbeijiaobiao,
        commonBtndown_3, employee_head_1, lvup_guwentubiao_1, Chest_Top_ordinary, anniujiaobiao1, lvup_guwentubiao_3,
        Reincarnation_ditutubiao1, Reincarnation_ditutubiao3, lvup_chexiangtubiao_6, employee_head_0, collect_UnlockAssets_15,
        /// <summary>
        /// The Event_wupinglan_ names have the numbers 1 to 4 and one that ends in a word, liekai,
        /// so a loop over the numbers passes that one by. The anniujiaobiao names start at 0 and
        /// end at 5, without an underscore.
        /// </summary>
        anniujiaobiao0, Event_wupinglan_1, Event_wupinglan_liekai, Event_wupinglan_3, mail_03_weidu, Chest_Bottom_special,
        eventicon_Assets_3, Shop_Chest_special, main_jinglitubiao_4, treasure_08_weichouzhong, production_1,
        eventicon_yongjiushouyi_x60, GuideArrow_left, EventLoading2, collect_Assets_20, eventicon_tuijinqi_8, PropsPluralBG_R,
        lvup_ProgressBar_4, set_shezhilanseanniu_1, shop_yongjiushouyi_x3, Event_wupinglan_4, eventicon_Assets_8, main_jinglitubiao_8,
        main_jinglitubiao_1, collect_AssetBG_SSR, Reincarnation_ditutubiao13, eventicon_tuijinqi_5, production_0, lvup_guwenjiacheng_1,
        /// <summary>
        /// The text commonBtnup_0 is also in Listed. An asset's key is only its text, so a load by
        /// either enum's member asks for the same address, but only the member here is kept in the
        /// pool.
        /// </summary>
        lvup_chaopiaotubiao, eventIcon_chest_ordinary, commonBtnup_0, shop_26_tuijinqi_8, Shop_Chest_free, collect_Assets_14,
        Event_feitubi, treasure_13_suipian3, lvup_guwentubiao_2, lvup_chexiangkejiesuo, Loading_3_logo, Loading_4_logo, Gift_Icon2,
        PayRebatePanel1, Reincarnation_RebirthIcon, MainTarget_Img0, MainTarget_Img1, MainTarget_Img2, MainTarget_Img3, MainTarget_Img4,
        /// <summary>
        /// The key trophy differs from Trophy in Listed by its first letter alone, and IsMemberName
        /// is asked for an exact name, so the capital form finds no sprite in the pool.
        /// </summary>
        MainTarget_Img5, Construction_resources, Reincarnation_weijiesuo_2, Reincarnation_weijiesuo_10, trophy, trophy_bkqs, trophy_gw,
        /// <summary>
        /// The trophy families differ in form: trophy_ufo_1 has an underscore before its number,
        /// but trophy_lj1 and trophy_zc1 have none. All three run from 1 to 3.
        /// </summary>
        trophy_gz, trophy_hcxx, trophy_jf, trophy_lj1, trophy_lj2, trophy_lj3, trophy_mx, trophy_sf, trophy_sj, trophy_ufo_1,
        trophy_ufo_2, trophy_ufo_3, trophy_zc1, trophy_zc2, trophy_zc3,
    }
}
