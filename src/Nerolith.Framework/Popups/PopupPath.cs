/*
 * Supplies the strings callers pass to PopupManager.Open or SpawnPopup, which use each one both as
 * the tail of a template path and as the key of the pooled instance. Requests with the same string
 * therefore share one popup, whatever their layer. A string with no matching template logs an
 * error and its request is dropped.
 */
namespace Nerolith.UISystem;

/// <summary>The names of the popup templates under "Popups/".</summary>
public static class PopupPath
{
    /// <summary>
    /// LoadPopup prefixes this, so it looks up "Popups/MainGamePlayPopup".
    /// </summary>
    public const string MAIN_GAMEPLAY = "MainGamePlayPopup";
    public const string FINISH_MAP_POPUP = "FinishGamePlayPopup";
    public const string WIN_GAMEPLAY_POPUP = "WinGamePlayPopup";
    public const string SELECT_LEVEL_POPUP = "SelectLevelPopup";
    public const string HOME_GAMEPLAY_POPUP = "HomeGamePlayPopup";
    public const string LOSE_GAMEPLAY_POPUP = "LoseGamePlayPopup";
    public const string OUT_OF_MOVE_POPUP = "OutOfMovePopup";
    public const string CONFIRM_QUIT_POPUP = "QuitLevelPopup";
    public const string SETTING_POPUP = "SettingPopup";
    public const string TOOL_GENERATE_MAP = "ToolGenerateMapPopup";
    public const string TOOL_GENERATE_CHALLENGE_COMBAT = "ToolGenerateChallengeCombatPopup";
    public const string ARENA_POPUP = "ArenaPopup";
    public const string SHOP_POPUP = "ShopPopup";
    /// <summary>
    /// The value has no "Popup" ending, so a template's name can't be derived from a pattern.
    /// </summary>
    public const string MAIN_MENU_POPUP = "MainMenu";
    public const string REWARD_COLLECTED_POPUP = "RewardCollectedPopup";
    public const string REWARD_ROOM_POPUP = "RoomRewardCollectedPopup";
    public const string SELECT_LEVEL_COMBAT_POPUP = "SelectLevelCombatPopup";
    public const string INFO_GIFT_POPUP = "InfoGiftPopup";
    public const string TOOLS_IN_GAME = "ToolInGamePopup";
    public const string BOOK_REWARD_COLLECTION_POPUP = "BookRewardCollectionPopup";
    public const string BOOK_CREATE_EVENT_POPUP = "BookEventCreatePopup";
    public const string ENDLESS_TREASURE_POPUP = "EndlessTreasurePopup";
    public const string PROPELLER_MADNESS_REWARD_COLLECTION_POPUP = "PropellerMadnessRewardCollectionPopup";
    public const string SLOTMACHINE_REWARD_COLLECTION_POPUP = "SlotMachineRewardCollectionPopup";
    public const string TUTORIAL_POPUP = "TutorialPopup";
    public const string WIN_COFFEE_POPUP = "WinCoffee";
    /// <summary>
    /// Keep the capitals: the pool's keys are case-sensitive, so "LoseCoffee" would miss an
    /// instance pooled under this name.
    /// </summary>
    public const string LOSE_COFFEE_POPUP = "LOSECoffee";
}
