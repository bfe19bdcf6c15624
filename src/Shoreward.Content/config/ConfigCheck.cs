/*
 * Tests loaded configuration against the rules that the game relies on. Run takes the whole
 * GameConfig and passes its sections to a method for each subject, while Boats is a separate entry
 * point for the boat table, which ShippedContent loads earlier. The methods change nothing: they
 * make a Place that names a file and an entry, and call Require on it. The first rule that fails
 * throws, so returning normally means that the rules held.
 */
namespace Shoreward.Content;

/// <summary>Refuses values that are well-formed but that the game cannot run.</summary>
internal static partial class ConfigCheck
{
    public static void Run(GameConfig config)
    {
        Troops(config.Troops);
        Items(config.Items);
        Upgrades(config);
        Shop(config.Shop);
        Sounds(config.Audio.Sound);

        var common = new Place("common", "");
        common.Require(config.Common.WinGemAdRange.X > 0, "winGemAdRange must start above 0");
        common.Require(config.Common.CommanderRecoverEnergyTime >= 0, "commanderRecoverEnergyTime cannot be negative");

        // The battle's steps have no widget to cut the full overlay's hole around.
        foreach (
            var step in Enum.GetValues<TutorialID>()
                .Where(id => id is >= TutorialID.BattleHandSlide and <= TutorialID.BattleDefenseMessage)
        )
            new Place("tutorial", $"{step}").Require(
                config.Tutorials.GetTutorial(step).Mode == TutorialWindow.Mode.Compact,
                "mode must be Compact"
            );
    }

    public static void Boats(Dictionary<BoatID, BoatConfig> boats)
    {
        // The property pattern also fails for a null boat, so that gives the same message as a bad
        // speed.
        foreach (var (id, boat) in boats)
            new Place("boats", $"{id}").Require(
                boat is { goreSpeed: > 0, backSpeed: > 0 },
                "goreSpeed and backSpeed must be above 0"
            );
    }

    private static void Items(ItemsConfig items)
    {
        foreach (var (id, item) in items._items)
        {
            var place = new Place("items", $"{id}");
            // The rules below have the form "not A, or B", meaning that B is required when A
            // holds. An item that cannot be cast passes the first two, but a weapon needs its
            // attack data even then.
            var isWeapon = id is ItemID.Warhammer or ItemID.Bomb or ItemID.Mines;
            place.Require(!item.CanCast || isWeapon || id == ItemID.WarHorn, "this item has no cast");
            // CastOnAreaOrHouse is true for an area. The rule before has left the weapons and the
            // horn as castable, so weapons must have true and the horn false.
            place.Require(!item.CanCast || item.CastOnAreaOrHouse == isWeapon, "only the horn is cast on a house");
            place.Require(!isWeapon || item.AttackConfig?.effect is not null, "attackConfig needs an effect");
            place.Require(id != ItemID.Warhammer || item.WarHammerJump is not null, "warHammerJump is missing");
            place.Require(
                id != ItemID.Bomb || item.BombThrow is { ThrowHeight: > 0 },
                "bombThrow needs a throwHeight above 0"
            );
            place.Require(
                id != ItemID.Bomb || item.AttackConfig is { projectileSpeed: > 0 },
                "projectileSpeed must be above 0"
            );
        }
    }

    private static void Shop(ShopConfig shop)
    {
        foreach (var chest in shop.Chests.chestConfigs)
        {
            var place = new Place("shop", $"chests.{chest._chestID}");
            // The kind of chest decides which table holds its outcomes; a chest that is neither
            // Coin nor Item is checked by its commanders.
            IReadOnlyCollection<float> weights = chest._chestID switch
            {
                ChestID.Coin => chest.Gems.Values,
                ChestID.Item => chest.Items.Values,
                _ => chest.Commanders.Values,
            };
            // The count is tested as well because All holds for an empty table, which would leave
            // the chest with nothing to draw.
            place.Require(
                weights.Count > 0 && weights.All(weight => weight > 0),
                "needs outcomes, each with a weight above 0"
            );
            // Looks at the gem table whatever the kind of chest; an empty one passes.
            place.Require(chest.Gems.Keys.All(amount => amount > 0), "coin amounts must be above 0");
        }

        foreach (var (name, gifts) in new[] { ("units", shop.Daily.Units), ("unitsAds", shop.Daily.UnitsAds) })
            new Place("shop", $"daily.{name}").Require(
                gifts.Count > 0 && gifts.TrueForAll(gift => gift.GemQuantity > 0),
                "needs gifts, each of 1 gem or more"
            );
        // An empty price table passes, as just the entries present are checked.
        foreach (var (id, price) in shop.CommandersPrice)
            new Place("shop", $"commandersPrice.{id}").Require(price > 0, "must be above 0");
        foreach (var (id, price) in shop.ItemsPrice)
            new Place("shop", $"itemsPrice.{id}").Require(price > 0, "must be above 0");
    }

    private static void Sounds(SoundConfig sound)
    {
        var (battle, troops) = (sound.Battle, sound.Troops);
        // Gathers the single lists and the attack list of each defender, commander and raider, so
        // that one rule covers them. It tests that a list has an entry, not what the entry is.
        List<AudioClip?>[] lists =
        [
            sound.UI._recoversBtn,
            battle._teamSelects,
            battle._areaSelects,
            battle._lastHits,
            battle._endGameHouseCoinShow,
            .. troops
                ._defenders.Values.Concat(troops._commanders.Values)
                .Concat(troops._attackers.Values)
                .Select(troop => troop._attack),
        ];
        new Place("audio", "sound").Require(
            lists.All(list => list.Count > 0),
            "every list of clips needs at least one"
        );
    }

    /// <summary>
    /// Names where a value came from, as a file name without folder or extension and a path within
    /// it. The pair "boats" and "Small" gives config/boats.json and Small.
    /// </summary>
    private readonly record struct Place(string File, string Path)
    {
        /// <summary>
        /// Both arguments are worked out before the call, so a condition must guard its own nulls,
        /// as with AttackConfig?.effect. Since a failure throws, later code may rely on the rules
        /// before it. The JsonEntry has a default element because the checks work on loaded
        /// objects; it serves to put the file and path in the error.
        /// </summary>
        public void Require(bool holds, string otherwise)
        {
            if (!holds)
                throw new JsonEntry($"config/{File}.json", Path, default).Problem(otherwise);
        }
    }
}
