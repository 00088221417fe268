using System.Collections;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// Fills the values of a new game, or, for a player who has already named themselves, repairs a record
/// written by an older version and resets the pass at a new season.
/// </summary>
public sealed class NewGame : Behaviour, Initialization
{
    public IEnumerator Init()
    {
        if (Save.save.new_game)
        {
            Check_Error();
            // Before the season reset or any write: the stores as found, if the record now differs from them.
            RecordBackups.AfterLoad(Save.Loaded, Save.save);
            New_Pass();
        }
        else
        {
            New_Game();
        }
        yield return null;
    }

    /// <summary>The games limit a new game starts with, and the lowest a record is repaired to.</summary>
    public const int LowestGamesLimit = 5;

    /// <summary>The highest games limit the trophy road gives; a record's limit beyond it is brought back to it.</summary>
    public const int HighestGamesLimit = 15;

    private static int CatalogueCount => ResourcesLoad.instance?.CountFullHero() ?? 0;

    public void New_Game()
    {
        var s = Save.save;
        FillNewGame(s, CatalogueCount);
        if (s.list_hero.Count == 0 && ResourcesLoad.instance != null)
        {
            s.list_hero.Add(ResourcesLoad.instance.ShowHeroInfo(0).Clone());
        }
    }

    /// <summary>The values a new game starts with, all but its first hero; one flag per catalogue hero in the hero lists.</summary>
    public static void FillNewGame(Save_json s, int heroes)
    {
        s.buy_ticket_n = 5;
        s.price_pass = 50;
        s.pass_32 = true;
        s.music = true;
        s.sound = true;
        s.game_count = 1000000;
        s.color_name = new GameColor { r = 1, g = 1, b = 1, a = 1 };
        s.newMultiplier = true;

        s.add_hero_gadget = [];
        s.add_hero_starPower = [];
        s.add_hero_gadget_2 = [];
        s.add_hero_starPower_2 = [];
        s.addHeroCredit = [];
        s.openFreeIcon = [];
        s.openHyper = [];
        for (var i = 0; i < heroes; i++)
        {
            s.add_hero_gadget.Add(false);
            s.add_hero_starPower.Add(false);
            s.add_hero_gadget_2.Add(false);
            s.add_hero_starPower_2.Add(false);
            s.openHyper.Add(false);
        }
        for (var i = 0; i < StaticData.heroCreditCount; i++)
        {
            s.addHeroCredit.Add(false);
        }
        for (var i = 0; i < StaticData.freeIconCount; i++)
        {
            s.openFreeIcon.Add(false);
        }

        s.hero_active_n = 0;
        s.game_play_count = 5;
        s.multiplier_max_count = LowestGamesLimit;

        s.chest_chanсe = StaticData.BaseChestChance();
        s.chest_chanсe_big = StaticData.NewGameChestChanceBig();
        s.new_chest_chanсe = true;

        Array.Fill(s.newGameEvent, true);
    }

    /// <summary>A new game's record without its first hero: the shape an older record is brought to.</summary>
    public static Save_json NewRecord(int heroes)
    {
        var s = new Save_json();
        FillNewGame(s, heroes);
        return s;
    }

    /// <summary>Pass tokens the first level of a season costs.</summary>
    public const int FirstPassPrice = 50;

    /// <summary>
    /// How much dearer the next pass level gets on reaching level <paramref name="level"/>: +25 up to 9, +70 from 10
    /// to 28, +25 from 29 to 70 (29 takes the later band, so the climb slows from there), nothing past 70, where each
    /// level pays a box instead.
    /// </summary>
    public static int PassPriceStep(int level) => level switch
    {
        <= 9 => 25,
        <= 28 => 70,
        <= 70 => 25,
        _ => 0,
    };

    /// <summary>The pass tokens the next level costs once <paramref name="level"/> is reached.</summary>
    public static int PassPriceAt(int level)
    {
        var price = FirstPassPrice;
        for (var l = 1; l <= Math.Min(level, 70); l++)
        {
            price += PassPriceStep(l);
        }
        return price;
    }

    /// <summary>Resets the pass for a new season, unless this season's reset is already done.</summary>
    public void New_Pass()
    {
        var s = Save.save;
        if (s.pass_32)
        {
            return;
        }
        s.buy_pass = false;
        s.pass_count = 0;
        s.lv_pass_count = 0;
        s.price_pass = 50;
        s.pass_32 = true;
        s.passPlus = false;
        s.specialOffer = false;
        s.dateTimeSpecialOffer = GlobalTime.NewTimerDateTimeString(0, 0, 5);
        Array.Fill(s.pass_gold_reward_add, false);
        Array.Fill(s.pass_free_reward_add, false);
        Array.Fill(s.passPlusReward, false);
        Array.Fill(s.specialOfferAddReward, false);
    }

    /// <summary>
    /// Brings a record of an older version (or an edited file) up to date: the older schemes are converted, then
    /// every fixed-length array and list takes the length a new game gives it and nothing is left null
    /// (<see cref="RecordShape"/>), then the skins are checked against the catalogue.
    /// </summary>
    public void Check_Error()
    {
        var s = Save.save;
        var heroes = CatalogueCount;

        var c = s.color_name;
        if ((c.r * c.r) + (c.g * c.g) + (c.b * c.b) + (c.a * c.a) < 9.9999994e-11f)
        {
            s.color_name = new GameColor { r = 1, g = 1, b = 1, a = 1 };
        }

        if (!s.new_chest_chanсe)
        {
            s.chest_chanсe = StaticData.BaseChestChance();
            s.chest_chanсe_big = StaticData.BaseChestChanceBig();
            s.new_chest_chanсe = true;
        }

        // The icon flags of older versions move into the one list before the list is brought to its length.
        s.openFreeIcon ??= [];
        var icons = s.openFreeIcon;
        if (icons.Count < 4)
        {
            icons.AddRange(Take(s.addIcon, 4));
        }
        if (icons.Count < 7)
        {
            icons.AddRange(Take(s.freeIcon, 3));
        }
        if (icons.Count <= 10)
        {
            icons.AddRange(Take(s.newFreeIcon, 4));
        }
        if (icons.Count <= 14)
        {
            icons.AddRange(Take(s.addFreeIcon, 4));
        }

        if (!s.newMultiplier)
        {
            s.newMultiplier = true;
            if (s.multiplier_max_count == 10)
            {
                s.multiplier_max_count = 7;
                s.game_play_count = 7;
            }
            else
            {
                var converted = s.game_play_count switch
                {
                    15 => 9,
                    20 => 11,
                    25 => 13,
                    30 => 15,
                    _ => 0,
                };
                if (converted != 0)
                {
                    s.multiplier_max_count = converted;
                    s.game_play_count = converted;
                }
            }
        }

        // Without a catalogue the hero lists have no known length; they are then only made non-null.
        RecordShape.Fit(s, NewRecord(heroes));

        RepairValues(s);

        foreach (var hero in s.list_hero)
        {
            // The default skin is always owned.
            hero.skin_open ??= [0];
        }
        var catalogue = ResourcesLoad.instance;
        if (catalogue != null)
        {
            foreach (var hero in s.list_hero)
            {
                var skins = catalogue.GetSkinMax(hero.id);
                if (hero.skin_open!.Count > skins)
                {
                    hero.skin_open.Clear();
                    hero.skin_active = 0;
                    for (var k = 0; k < skins; k++)
                    {
                        hero.skin_open.Add(k);
                    }
                }
            }
            foreach (var hero in s.list_hero)
            {
                if (hero.skin_active >= catalogue.GetSkinMax(hero.id))
                {
                    hero.skin_active = 0;
                }
            }
        }
    }

    /// <summary>
    /// Values that load but would break the game later: a chance table no roll can use, a games limit off the
    /// ladder (a match of 100,000 games never ends), totals below zero, no hero to play with.
    /// </summary>
    private static void RepairValues(Save_json s)
    {
        // The tables already have their length (RecordShape); what is left is a table no roll can draw from.
        if (!Drawable(s.chest_chanсe))
        {
            s.chest_chanсe = StaticData.BaseChestChance();
        }
        if (!Drawable(s.chest_chanсe_big))
        {
            s.chest_chanсe_big = StaticData.BaseChestChanceBig();
        }

        s.multiplier_max_count = Math.Clamp(s.multiplier_max_count, LowestGamesLimit, HighestGamesLimit);

        // Without a price every refresh would turn tokens into levels a thousand at a time.
        if (s.price_pass <= 0)
        {
            s.price_pass = PassPriceAt(s.lv_pass_count);
        }
        s.game_play_count = Math.Clamp(s.game_play_count, 1, s.multiplier_max_count);

        // A halted calendar waits for the claim of a day that is unlocked and unclaimed; halted with no such day (an
        // edited file) it would wait for good, so it counts again.
        if (s.stopTimerDailyReward && !(Array.TrueForAll(s.dailyReward, d => d) && !Array.TrueForAll(s.addDailyReward, c => c)))
        {
            s.stopTimerDailyReward = false;
        }
        if (s.stopTimerHolidayGift && !Array.TrueForAll(s.addHolidayGift, c => c)
            && !s.holidayGift.Where((unlocked, d) => unlocked && !s.addHolidayGift[d]).Any())
        {
            s.stopTimerHolidayGift = false;
        }

        // The special offer's days count from its purchase; a bought offer whose moment is missing or unreadable
        // would read it as "now" at every look, and its later days would never open. Such a moment becomes now, once.
        if (s.specialOffer)
        {
            s.dateTimeBuySpecialOffer = GlobalTime.Format(GlobalTime.ToDateTime(s.dateTimeBuySpecialOffer));
        }

        s.booty_count = Math.Max(0, s.booty_count);
        foreach (var hero in s.list_hero)
        {
            hero.booty = Math.Max(0, hero.booty);
        }

        // A named player always owns the starting hero; a list lost to a damaged file gives it back.
        if (s.list_hero.Count == 0 && ResourcesLoad.instance is { } catalogue && catalogue.CountFullHero() > 0)
        {
            s.list_hero.Add(catalogue.ShowHeroInfo(0).Clone());
        }
        if (s.hero_active_n < 0 || s.hero_active_n >= s.list_hero.Count)
        {
            s.hero_active_n = 0;
        }
    }

    private static bool Drawable(int[] table)
    {
        long sum = 0;
        foreach (var weight in table)
        {
            if (weight < 0)
            {
                return false;
            }
            sum += weight;
        }
        return sum > 0;
    }

    /// <summary>The first n flags of an older icon group; a shorter group read from an old file counts as false.</summary>
    private static IEnumerable<bool> Take(bool[]? group, int n)
    {
        for (var i = 0; i < n; i++)
        {
            yield return group != null && i < group.Length && group[i];
        }
    }
}
