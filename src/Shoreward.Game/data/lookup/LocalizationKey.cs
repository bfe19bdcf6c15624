/*
 * Holds the localisation terms that do not come from a single identifier's text method, grouped by
 * where they are used. Everything here is a term and not yet a text, so it still has to go through
 * a translation such as LocalizationHelper.Translate. Most are constants; the campaign and chest
 * terms are composed from an argument.
 */
namespace Shoreward.Game;

/// <summary>The fixed terms that code asks for.</summary>
public static class LocalizationKey
{
    public static class Default
    {
        public const string LanguageName = "language-name";
    }

    /// <summary>
    /// The prefix of a term belongs to the table and does not follow the nesting class: several
    /// terms here start with "class/" or "item/" instead of "ui/". Campaign puts its number in as
    /// given, so 1 yields "ui/map-campaign-1", with no range check.
    /// </summary>
    public static class UI
    {
        public const string ClassNoneTitle = "class/class-none-title";
        public const string ClassNoneContent = "class/class-none-description";
        public const string SkillNoneTitle = "class/skill-none-title";
        public const string SkillNoneContent = "class/skill-none-description";
        public const string ItemNoneTitle = "item/item-none-title";
        public const string ItemNoneContent = "item/item-none-description";
        public const string FormationUpgrade = "ui/formation-upgrade";
        public const string FormationEquip = "ui/formation-equip";
        public const string FormationUnEquip = "ui/formation-un-equip";
        public const string FormationLevel = "ui/formation-level";
        public const string ShopClaim = "ui/shop-claim";
        public const string ShopClaimed = "ui/shop-claimed";
        public const string ShopDailyCountdownMessage = "ui/shop-daily-countdown-message";
        public const string ShopOpen = "ui/shop-open";
        public const string CodexUndiscoverEnemy = "ui/codex-undiscover-enemy";
        public const string EndlessBestScore = "ui/endless-best-score";
        public const string EndlessUnlock = "ui/endless-unlock-in";
        public const string EndlessDay = "ui/endless-day";

        /// <summary>The title of a campaign, counted from 1.</summary>
        public static string Campaign(int index) => $"ui/map-campaign-{index}";
    }

    /// <summary>
    /// FinalWaveBoss is a whole term of its own and is not joined from FinalWave and BossIncoming,
    /// so it needs its own entry in the table.
    /// </summary>
    public static class Noti
    {
        public const string AcceptContinue = "noti/accept-continue";
        public const string AskExit = "noti/ask-exit";
        public const string FinalWave = "noti/final-wave";
        public const string BossIncoming = "noti/boss-incoming";
        public const string FinalWaveBoss = "noti/final-wave-boss";
        public const string IslandRewardPreview = "noti/island-reward-preview";
        public const string RecoverGuide = "noti/recover-guide";
        public const string RevisitIsland = "noti/revisit-island";
        public const string YourRewards = "noti/your-rewards";
        public const string EndlessCantReplaceCommander = "noti/endless-cant-replace-commander";
        public const string EndlessCommanderDead = "noti/endless-commander-dead";
    }

    public static class Info
    {
        /// <summary>
        /// Returns two terms, not two texts. The chest's member name keeps its capitals here, and
        /// LocalizationHelper.Translate lowers them at lookup, so a caller that skips that helper
        /// would ask for a differently cased term.
        /// </summary>
        public static (string title, string message) Chest(ChestID chestID) =>
            ($"info/chest-{chestID}-title", $"info/chest-{chestID}-message");
    }
}
