/*
 * Runs the start-up step that fills a new save record and brings older ones up to date. Each test
 * prepares Save.save, drives NewGame.Init to its end through Run, and reads the record back. Named
 * builds a record of a player past the naming step with the conversion flags already set, so a
 * test clears just the flag of the conversion it is about. The catalogue of heroes and skins is
 * loaded in the constructor, before any run.
 */
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

public sealed class NewGameTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ResourcesLoad _catalogue;
    private readonly NewGame _newGame = new();

    public NewGameTests() => _catalogue = _game.Catalogue();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Init returns an enumerator, and its body runs only as MoveNext is called. The loop takes it
    /// to the end in one go, with no frames in between.
    /// </summary>
    private void Run()
    {
        var routine = _newGame.Init();
        while (routine.MoveNext())
        {
        }
    }

    [Fact]
    public void A_first_start_fills_the_new_game_values()
    {
        Run();
        var s = Save.save;
        var hero = Assert.Single(s.list_hero);
        Assert.Equal(0, hero.id);
        Assert.Equal(1, hero.power_lv);
        Assert.Equal([0], hero.skin_open);
        // The record must hold its own copy of the hero; a shared object would let the player's
        // progress change the catalogue entry.
        Assert.NotSame(_catalogue.ShowHeroInfo(0), hero);
        foreach (var list in new[] { s.add_hero_gadget, s.add_hero_starPower, s.add_hero_gadget_2, s.add_hero_starPower_2, s.openHyper })
        {
            Assert.Equal(Enumerable.Repeat(false, 85), list!);
        }
        Assert.Equal(82, s.addHeroCredit!.Count);
        Assert.Equal(73, s.openFreeIcon!.Count);
        Assert.Equal((5, 5), (s.game_play_count, s.multiplier_max_count));
        // Both tables hold twelve weights that add up to 100000, the first eight making 75000 and
        // the last four 25000. A change to one weight needs a matching change to another to keep
        // that sum.
        Assert.Equal([66987, 4000, 2000, 1000, 500, 250, 176, 87, 5000, 3000, 8000, 9000], s.chest_chanсe);
        Assert.Equal([64316, 5334, 2666, 1334, 666, 334, 234, 116, 10000, 2000, 7000, 6000], s.chest_chanсe_big);
        Assert.True(s.new_chest_chanсe && s.pass_32 && s.music && s.sound && s.newMultiplier);
        Assert.Equal((5, 50, 1000000), (s.buy_ticket_n, s.price_pass, s.game_count));
        Assert.Equal((1f, 1f, 1f, 1f), (s.color_name.r, s.color_name.g, s.color_name.b, s.color_name.a));
        Assert.All(s.newGameEvent, Assert.True);
        Assert.Equal((0, 0, 0), (s.cristals_count, s.coint_count, s.booty_count));
    }

    [Fact]
    public void A_player_who_quit_before_naming_gets_the_new_game_again_without_a_second_hero()
    {
        Run();
        // A mark that survives only if the second run leaves the list alone; finding it false
        // again shows that the lists were rebuilt.
        Save.save.add_hero_gadget![3] = true;
        Run();
        Assert.Single(Save.save.list_hero);
        Assert.False(Save.save.add_hero_gadget![3]);
    }

    private static Save_json Named()
    {
        // A record with new_game unset would be filled from scratch, and a cleared conversion flag
        // would start that conversion too.
        var s = new Save_json { new_game = true, pass_32 = true, newMultiplier = true, new_chest_chanсe = true };
        s.color_name = new GameColor(1, 1, 1, 1);
        return s;
    }

    [Fact]
    public void An_older_record_gets_the_base_tables_and_its_missing_lists()
    {
        var s = Named();
        // With this flag cleared, the run writes the base chance tables. The lists that Named
        // leaves unset are filled in the same run.
        s.new_chest_chanсe = false;
        s.list_hero.Add(new Hero { id = 0, power_lv = 1, skin_open = [0] });
        Save.save = s;
        Run();
        // The base big-box table differs from the new-game one: 10000 of weight sits in entry 8
        // instead of entry 0, so 54316 and 20000 stand where a new game has 64316 and 10000.
        Assert.Equal(54316, s.chest_chanсe_big[0]);
        Assert.Equal(20000, s.chest_chanсe_big[8]);
        Assert.Equal(66987, s.chest_chanсe[0]);
        Assert.Equal(85, s.add_hero_gadget!.Count);
        Assert.Equal(85, s.add_hero_starPower_2!.Count);
        Assert.Equal(85, s.openHyper!.Count);
        Assert.Equal(82, s.addHeroCredit!.Count);
        Assert.Equal(73, s.openFreeIcon!.Count);
        Assert.Single(s.list_hero);
    }

    [Fact]
    public void Too_many_skins_are_replaced_by_all_catalogue_skins_and_a_skin_out_of_range_is_reset()
    {
        var skins = _catalogue.GetSkinMax(1);
        var s = Named();
        // Two more skins than the catalogue has for this hero. The run cuts the list to the
        // catalogue's skins and also puts the active skin, 3 here, back to 0.
        s.list_hero.Add(new Hero { id = 1, power_lv = 1, skin_active = 3, skin_open = Enumerable.Range(0, skins + 2).ToList() });
        // Skin numbers start at 0, so the maximum itself is the first number out of range.
        s.list_hero.Add(new Hero { id = 2, power_lv = 1, skin_active = _catalogue.GetSkinMax(2), skin_open = [0] });
        Save.save = s;
        Run();
        Assert.Equal(Enumerable.Range(0, skins), s.list_hero[0].skin_open!);
        Assert.Equal(0, s.list_hero[0].skin_active);
        Assert.Equal(0, s.list_hero[1].skin_active);
    }

    [Fact]
    public void Older_icon_flags_move_into_the_icon_list_in_order()
    {
        var s = Named();
        s.openFreeIcon = [];
        s.addIcon = [true, false, false, true];
        s.freeIcon = [false, true, false];
        Save.save = s;
        Run();
        // The four addIcon flags come first and the three freeIcon flags follow. With 66 times
        // false behind these 7, the list reaches its full 73 entries.
        bool[] start = [true, false, false, true, false, true, false];
        Assert.Equal(start.Concat(Enumerable.Repeat(false, 66)), s.openFreeIcon!);
    }

    /// <summary>
    /// Limits of 10, 15, 20, 25 and 30 become 7, 9, 11, 13 and 15. The games left are cut to the
    /// new limit where they exceed it, so 20 becomes 7 in the first row, while 5 stays 5 in the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 7, 7)]
    [InlineData(12, 12, 12, 12)]
    [InlineData(15, 15, 9, 9)]
    [InlineData(20, 20, 11, 11)]
    [InlineData(25, 25, 13, 13)]
    [InlineData(30, 30, 15, 15)]
    // The old scheme leaves a limit it does not convert; the repair still brings it onto the ladder.
    [InlineData(30, 5, 15, 5)]
    public void The_old_multiplier_scheme_is_converted(int max, int current, int newMax, int newCurrent)
    {
        var s = Named();
        s.newMultiplier = false;
        s.multiplier_max_count = max;
        s.game_play_count = current;
        Save.save = s;
        Run();
        Assert.True(s.newMultiplier);
        Assert.Equal((newMax, newCurrent), (s.multiplier_max_count, s.game_play_count));
    }

    /// <summary>
    /// All four parts must be 0 for the colour to become opaque white. The second row has some
    /// alpha and is left as it is, although its colour is black.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1f, 1f, 1f, 1f)]
    [InlineData(0f, 0f, 0f, 0.5f, 0f, 0f, 0f, 0.5f)]
    [InlineData(0.2f, 0.4f, 0.6f, 1f, 0.2f, 0.4f, 0.6f, 1f)]
    public void Only_an_all_zero_name_colour_is_repaired(float r, float g, float b, float a, float er, float eg, float eb, float ea)
    {
        var s = Named();
        s.color_name = new GameColor(r, g, b, a);
        Save.save = s;
        Run();
        Assert.Equal((er, eg, eb, ea), (s.color_name.r, s.color_name.g, s.color_name.b, s.color_name.a));
    }

    [Fact]
    public void A_new_season_resets_the_pass_and_starts_a_five_day_special_offer()
    {
        var s = Named();
        // Clearing this flag marks the record as one from before the season. The values set below
        // are all non-default, so each reset can be seen.
        s.pass_32 = false;
        s.buy_pass = true;
        s.passPlus = true;
        s.lv_pass_count = 33;
        s.pass_count = 12;
        s.price_pass = 400;
        s.pass_free_reward_add[5] = true;
        s.passPlusReward[70] = true;
        s.specialOfferAddReward[2] = true;
        Save.save = s;
        Run();
        Assert.True(s.pass_32);
        Assert.False(s.buy_pass || s.passPlus || s.specialOffer);
        Assert.Equal((0, 0, 50), (s.lv_pass_count, s.pass_count, s.price_pass));
        Assert.DoesNotContain(true, s.pass_free_reward_add);
        Assert.DoesNotContain(true, s.passPlusReward);
        Assert.DoesNotContain(true, s.specialOfferAddReward);
        // An exact match needs a clock that stands still between the run and this check.
        Assert.Equal(TimeSpan.FromDays(5), GlobalTime.CheckTime(s.dateTimeSpecialOffer));
    }
}
