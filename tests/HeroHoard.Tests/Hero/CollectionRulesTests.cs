/*
 * Checks the rules for giving heroes and skins: who can be drawn at random, what can be given by
 * name, and what happens when nothing is left. The constructor puts hero 0 in the save's
 * collection and records the three collection events in order as short strings. Tests fill the
 * collection through Own, call HeroCollection or AddHeroHelper, then compare the returned value
 * with the record and the events.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Rewards;
using Xunit;

namespace HeroHoard.Tests;

public sealed class CollectionRulesTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ResourcesLoad _catalogue;
    private readonly List<string> _events = [];

    public CollectionRulesTests()
    {
        _catalogue = _game.Catalogue();
        Save.save.list_hero.Add(_catalogue.ShowHeroInfo(0).Clone());
        Event_manager.add_hero_event += id => _events.Add("hero " + id);
        Event_manager.add_New_hero_event += () => _events.Add("new");
        Event_manager.add_Skin_event += () => _events.Add("skin");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Adds straight to the record without HeroCollection, so the events recorded come from the
    /// calls under test. It does not look for a hero already there.
    /// </summary>
    private Hero Own(int id)
    {
        var hero = _catalogue.ShowHeroInfo(id).Clone();
        Save.save.list_hero.Add(hero);
        return hero;
    }

    [Fact]
    public void Giving_an_owned_hero_changes_nothing_and_a_new_one_is_a_copy_of_its_template()
    {
        Assert.False(HeroCollection.GiveHero(0));
        Assert.Empty(_events);
        Assert.True(HeroCollection.GiveHero(7));
        Assert.Equal(["hero 7", "new"], _events);
        var hero = Save.save.list_hero[^1];
        Assert.Equal((7, 1, 0), (hero.id, hero.power_lv, hero.skin_active));
        Assert.Equal([0], hero.skin_open);
        // Changing the new hero's skin list and then reading the template shows that the list was
        // copied too, and is not shared.
        hero.skin_open!.Add(3);
        Assert.Equal([0], _catalogue.ShowHeroInfo(7).skin_open);
    }

    [Fact]
    public void A_random_hero_never_is_the_offer_hero_and_a_finished_rarity_gives_nothing()
    {
        // Taking the offer hero's own rarity makes its absence from the candidates mean something.
        var rarity = _catalogue.ShowHeroInfo(AddHeroHelper.OfferHero).rarity;
        var candidates = AddHeroHelper.FindRandomHero(rarity);
        Assert.DoesNotContain(AddHeroHelper.OfferHero, candidates);
        Assert.Equal(candidates.Order(), candidates);
        foreach (var id in candidates)
        {
            Own(id);
        }
        Assert.Empty(AddHeroHelper.FindRandomHero(rarity));
        var before = Save.save.list_hero.Count;
        // With no candidate left the result is -1 and the collection keeps its size.
        Assert.Equal(-1, HeroCollection.GiveRandomHero(rarity));
        Assert.Equal(before, Save.save.list_hero.Count);
    }

    [Fact]
    public void A_random_skin_skips_statuette_and_named_only_skins_and_is_worn_for_two_seconds()
    {
        _game.Live();
        var hero = Own(26);
        var statuettes = new[] { _catalogue.Show_Silver_id(26), _catalogue.Show_Gold_id(26), _catalogue.Show_Jade_id(26) };
        var candidates = HeroCollection.SkinCandidates(26);
        Assert.DoesNotContain(0, candidates);
        Assert.All(statuettes, s => Assert.DoesNotContain(s, candidates));
        // These skins of hero 26 can be given by name but must not come out of a random draw.
        Assert.All(new[] { 15, 16, 17 }, s => Assert.DoesNotContain(s, candidates));

        hero.skin_active = 0;
        var skin = HeroCollection.GiveRandomSkin(26);
        Assert.Contains(skin, candidates);
        Assert.Equal(skin, hero.skin_active);
        Assert.Equal(["hero 26", "skin"], _events);
        // Just over two seconds puts the earlier skin back on; the new one stays open in the
        // collection.
        Runtime.Scheduler.Tick(2.1f);
        Assert.Equal(0, hero.skin_active);
        Assert.Contains(skin, hero.skin_open!);

        foreach (var s in HeroCollection.SkinCandidates(26))
        {
            hero.skin_open!.Add(s);
        }
        // Both calls return -1 for different reasons: hero 26 has no candidate left, and hero 33
        // is not in the collection.
        Assert.Equal(-1, HeroCollection.GiveRandomSkin(26));
        Assert.Equal(-1, HeroCollection.GiveRandomSkin(33));
    }

    [Fact]
    public void A_named_skin_from_the_excluded_list_is_accepted_for_an_owned_hero_only()
    {
        Assert.False(HeroCollection.GiveSkin(75, 6));
        Own(75);
        // The skin is not owned yet, but the check used for random gifts turns it down. GiveSkin
        // accepts it all the same, and refuses it only the second time, when it is already open.
        Assert.False(AddHeroHelper.CheckNewSkin(75, 6));
        Assert.True(HeroCollection.GiveSkin(75, 6));
        Assert.False(HeroCollection.GiveSkin(75, 6));
        Assert.True(AddHeroHelper.CheckAddHeroSkin(75, 6));
    }

    [Fact]
    public void Hero_or_skin_candidates_are_new_heroes_or_owned_ones_with_a_skin_left()
    {
        var rarity0 = HeroCollection.HeroOrSkinCandidates(0);
        // Hero 0 is already owned, so it counts here only for the skins it has left; once those
        // are opened it drops out.
        Assert.Contains(0, rarity0);
        var hero0 = Save.save.list_hero[0];
        foreach (var s in HeroCollection.SkinCandidates(0))
        {
            hero0.skin_open!.Add(s);
        }
        Assert.DoesNotContain(0, HeroCollection.HeroOrSkinCandidates(0));
        Assert.DoesNotContain(AddHeroHelper.OfferHero, HeroCollection.HeroOrSkinCandidates(_catalogue.ShowHeroInfo(AddHeroHelper.OfferHero).rarity));
    }

    [Fact]
    public void The_unlock_card_counts_rarity_zero_without_the_starting_hero()
    {
        // Ids run from 0 to 84. The five heroes of rarity zero include the starting hero, id 0.
        var zero = Enumerable.Range(0, 85).Where(id => _catalogue.ShowHeroInfo(id).rarity == 0).ToList();
        Assert.Equal(5, zero.Count);
        Own(zero[1]);
        _game.Live();
        var card = _game.Root.Add("Card", default);
        var rarityText = card.Add("Rarity", default).AddComponent(new Text());
        card.AddComponent(new Add_hero { rarity_t = rarityText });
        // The card is in place before the gift so that it can react to it. Three of the five are
        // then owned, and leaving the starting hero out of both numbers gives 2/4.
        HeroCollection.GiveHero(zero[2]);
        Assert.Equal("2/4 Hero.Rarity_0_2", rarityText.Value);
    }
}
