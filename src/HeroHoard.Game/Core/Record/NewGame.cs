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
            New_Pass();
        }
        else
        {
            New_Game();
        }
        yield return null;
    }

    private static int CatalogueCount => ResourcesLoad.instance?.CountFullHero() ?? 0;

    public void New_Game()
    {
        var s = Save.save;
        s.buy_ticket_n = 5;
        s.price_pass = 50;
        s.pass_32 = true;
        s.music = true;
        s.sound = true;
        s.game_count = 1000000;
        s.color_name = new GameColor { r = 1, g = 1, b = 1, a = 1 };
        s.newMultiplier = true;

        if (s.list_hero.Count == 0 && ResourcesLoad.instance != null)
        {
            s.list_hero.Add(ResourcesLoad.instance.ShowHeroInfo(0).Clone());
        }

        s.add_hero_gadget = [];
        s.add_hero_starPower = [];
        s.add_hero_gadget_2 = [];
        s.add_hero_starPower_2 = [];
        s.addHeroCredit = [];
        s.openFreeIcon = [];
        s.openHyper = [];
        for (var i = 0; i < CatalogueCount; i++)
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
        s.multiplier_max_count = 5;

        s.chest_chanсe = StaticData.BaseChestChance();
        s.chest_chanсe_big = StaticData.NewGameChestChanceBig();
        s.new_chest_chanсe = true;

        Array.Fill(s.newGameEvent, true);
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

    /// <summary>Brings a record of an older version up to date.</summary>
    public void Check_Error()
    {
        var s = Save.save;
        var heroes = CatalogueCount;

        var c = s.color_name;
        if ((c.r * c.r) + (c.g * c.g) + (c.b * c.b) + (c.a * c.a) < 9.9999994e-11f)
        {
            s.color_name = new GameColor { r = 1, g = 1, b = 1, a = 1 };
        }

        if (s.add_hero_gadget == null)
        {
            s.add_hero_gadget = [];
            s.add_hero_starPower = [];
        }
        s.add_hero_starPower ??= [];
        while (s.add_hero_gadget.Count < heroes)
        {
            s.add_hero_gadget.Add(false);
            s.add_hero_starPower.Add(false);
        }

        if (s.add_hero_gadget_2 == null)
        {
            s.add_hero_gadget_2 = [];
            s.add_hero_starPower_2 = [];
        }
        s.add_hero_starPower_2 ??= [];
        while (s.add_hero_gadget_2.Count < heroes)
        {
            s.add_hero_gadget_2.Add(false);
            s.add_hero_starPower_2.Add(false);
        }
        // A second list shorter than its partner would break lookups by hero id; pad it too.
        Pad(s.add_hero_starPower, heroes);
        Pad(s.add_hero_starPower_2, heroes);

        s.openHyper ??= [];
        Pad(s.openHyper, heroes);

        var catalogue = ResourcesLoad.instance;
        if (catalogue != null)
        {
            foreach (var hero in s.list_hero)
            {
                var skins = catalogue.GetSkinMax(hero.id);
                hero.skin_open ??= [0];
                if (hero.skin_open.Count > skins)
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

        if (!s.new_chest_chanсe)
        {
            s.chest_chanсe = StaticData.BaseChestChance();
            s.chest_chanсe_big = StaticData.BaseChestChanceBig();
            s.new_chest_chanсe = true;
        }

        s.addHeroCredit ??= [];
        Pad(s.addHeroCredit, StaticData.heroCreditCount);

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
        Pad(icons, StaticData.freeIconCount);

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
    }

    private static void Pad(List<bool> list, int count)
    {
        while (list.Count < count)
        {
            list.Add(false);
        }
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
