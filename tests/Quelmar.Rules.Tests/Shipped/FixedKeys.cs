/*
 * Supplies a fixed list of interface text keys as an array of strings. The keys sit in one block
 * of text, and reading the array property cuts that block at its spaces and line breaks. A test in
 * ShippedTextTests walks through the result and demands that the UI table has a text for each
 * entry. Nothing here looks into the text tables itself, so a misspelt or outdated entry shows up
 * as a failure of that test, while a key left out of the list goes unnoticed by it.
 */
namespace Quelmar.Rules.Tests.Shipped;

/// <summary>The numbered keys of the interface table. Many belong to alerts that no picture of a screen shows.</summary>
internal static class FixedKeys
{
    /// <summary>
    /// Spaces and line breaks separate the entries, so a key must not contain a space, and the
    /// place where a line is wrapped has no effect. Entries reach the lookup as written, with
    /// nothing trimmed, lowercased or completed. The mark before the number therefore matters:
    /// msg.IdleUIController_182 has an underscore and msg.IdleUIController.250 a dot, and making
    /// them uniform would ask for other keys. The raw string drops the indentation of its closing
    /// quotes from each line, and text that starts further left than those quotes does not compile.
    /// </summary>
    private const string Keys = """
        Savedata_RankingName_Init code.RankingElementController_18 code.adwatchuicontroller_27 code.adwatchuicontroller_68
        code.blacksmithuicontroller_202 code.commonsc_446 code.commonsc_2829 code.dailymissionuicontroller_159
        code.datacopylayercontroller_34 code.datacopylayercontroller_35 code.datacopylayercontroller_36
        code.datacopylayercontroller_91 code.datacopylayercontroller_92 code.datacopylayercontroller_93
        code.datarestorelayercontroller_40 code.dungeonresultuicontroller_266 code.dungeonshutugekiconfirmuicontroller_39
        code.dungeonshutugekiconfirmuicontroller_51 code.dungeonshutugekiconfirmuicontroller_92
        code.employsoldeirlistuicontroller_91 code.employsoldeirlistuicontroller_135 code.enemyappearmanager_103
        code.foodevalistcontroller_40 code.foodevalistcontroller_43 code.foodevalistcontroller_46 code.foodevalistcontroller_49
        code.foodevalistcontroller_52 code.foodevalistcontroller_55 code.foodzukanuicontroller_74 code.hakenelementcontroller_91
        code.hakenelementcontroller_97 code.hakenresultlayercontroller_88 code.hakenresultlayercontroller_92
        code.hakenresultlayercontroller_118 code.hakenresultlayercontroller_122 code.hakenresultlayercontroller_160
        code.hakenresultlayercontroller_179 code.herosummonuicontroller_191 code.herosummonuicontroller_261
        code.herosummonuicontroller_323 code.hogurouletteuicontroller_96 code.hogurouletteuicontroller_168
        code.hogurouletteuicontroller_182 code.hogurouletteuicontroller_215 code.hogurouletteuicontroller_219
        code.hogurouletteuicontroller_226 code.hotihoshuuicontroller_70 code.idleuicontroller_58
        code.itemhokankouicontroller_208 code.iteminfoelementcontroller_136 code.iteminfoelementcontroller_146
        code.itemshopuicontroller_77 code.itemshopuicontroller_78 code.itemuicontroller_232 code.itemuicontroller_236
        code.itemuicontroller_240 code.itemuicontroller_241 code.itemuicontroller_247 code.itemuicontroller_261
        code.itemuicontroller_265 code.itemuicontroller_269 code.itemuicontroller_270 code.kyomufloorselectuicontroller_67
        code.kyomufloorselectuicontroller_76 code.meikyufloorselectuicontroller_48 code.meikyufloorselectuicontroller_54
        code.meikyufloorselectuicontroller_60 code.meikyushopuicontroller_145 code.meikyushopuicontroller_146
        code.meikyushopuicontroller_147 code.meikyushopuicontroller_153 code.meikyushopuicontroller_190
        code.meikyushutugekiconfirmuicontroller_118 code.meikyushutugekiconfirmuicontroller_123 code.memberinfouicontroller_222
        code.memberinfouicontroller_295 code.memberinfouicontroller_321 code.memberinfouicontroller_324
        code.memberinfouicontroller_327 code.memberinfouicontroller_333 code.memberinfouicontroller_334
        code.mzukanuicontroller_88 code.narakushopelementcontroller_26 code.narakushopelementcontroller_35 code.openmailer_11
        code.openmailer_17 code.playerdeathuicontroller_184 code.playfabmanager_136 code.playfabmanager_246
        code.playfabmanager_281 code.playfabmanager_324 code.randomdiadialogcontroller_34 code.randomdiadialogcontroller_55
        code.rankinguicontroller_222 code.rankinguicontroller_250 code.rankinguicontroller_272 code.recipidevdialogcontroller_46
        code.recipidevdialogcontroller_51 code.recipidevdialogcontroller_75 code.recipidevdialogcontroller_80
        code.recipidevdialogcontroller_134 code.recipilistuicontroller_36 code.shoplistcontroller_287
        code.sobikyokadialogcontroller_130 code.sobiselectdialogcontroller_234 code.sobiselectdialogcontroller_238
        code.spshokanconfirmdialogcontroller_95 code.spshokanconfirmdialogcontroller_102 code.staffcontroller_350
        code.storesoldierlistcontroller_44 code.storesoldierlistcontroller_45 code.storesoldierlistcontroller_49
        code.storesoldierlistcontroller_50 code.storesoldierlistcontroller_54 code.storesoldierlistcontroller_55
        code.storylistuicontroller_107 code.storylistuicontroller_108 code.supplymanager_173 code.togijoresultuicontroller_145
        code.togijoresultuicontroller_226 code.togijoresultuicontroller_238 code.uchinaoshidialogcontroller_99
        code.uriageelementcontroller_30 code.zukanuicontroller_88 msg.DailyMissionUIController.129
        msg.DailyMissionUIController.133 msg.DailyMissionUIController.139 msg.DailyMissionUIController.144
        msg.DailyMissionUIController.145 msg.DailyMissionUIController.149 msg.DungeonListController.101
        msg.DungeonResultUIController.121 msg.DungeonShutugekiConfirmUIController.40 msg.DungeonShutugekiConfirmUIController.52
        msg.DungeonShutugekiConfirmUIController.59 msg.DungeonStageElementController.18
        msg.HenseiBattlePanelElementController.16 msg.IdleUIController_178 msg.IdleUIController_182 msg.IdleUIController.250
        msg.ItemShopUIController.79 msg.KyomuFloorSelectUIController.32 msg.MeikyuShutugekiConfirmUIController.38
        msg.MeikyuShutugekiConfirmUIController.41 msg.MeikyuShutugekiConfirmUIController.44 msg.MemberInfoUIController.335
        msg.RankingInfoEditDialogController.71 msg.ShopListController.74 msg.ShopListController.281 msg.StoryListUIController.67
        msg.StoryListUIController.104 msg.TeikyowariaiDialogController.23 msg.TokuseiElementController.42
        """;

    /// <summary>
    /// Splits the text anew on each read, so a caller gets an array of its own. Both line-break
    /// characters are separators because a raw string keeps the line endings of its source file,
    /// which may be \n or \r\n. With \r\n between a and b the split gives a, an empty piece and b;
    /// RemoveEmptyEntries drops the empty piece, which would otherwise be looked up as a key. A key
    /// written twice comes out twice, and a tab would stay inside a key.
    /// </summary>
    public static string[] All => Keys.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
