/*
 * Runs the game's scenes in a headless host and checks that a change made during one frame is in
 * the save file when that frame ends. The theory picks a change and a matching predicate by name,
 * prepares the screen, runs the change through the scheduler and applies the predicate to the
 * record parsed back from disk. The facts after it cover the first naming of a player and how
 * several write requests in a frame become one write. Tests work on the static live record, so its
 * values are set before the change runs and the file must be absent by then.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Mastery;
using HeroHoard.Game.Features.Modes;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Road;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Features.Statuettes;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// Progress reaches the disk the frame it happens in: in the real scenes, each kind of change is made during
/// one frame and the save file read right after that frame already holds it.
/// </summary>
public sealed class SaveProgressTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own game
    /// and disposes it afterwards.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up on each use, because loading can put another object in Save.save and a kept
    /// reference would then be stale.
    /// </summary>
    private static Save_json Record => Save.save;

    /// <summary>The record as the save file holds it now, or null with no file.</summary>
    private Save_json? OnDisk => File.Exists(_game.SavePath) ? SaveJson.Read(File.ReadAllText(_game.SavePath)) : null;

    /// <summary>Runs the change inside the next frame, as a button's action would, and ends that frame.</summary>
    private static void DuringOneFrame(HeadlessHost host, Action change)
    {
        // A zero delay leaves the change waiting for the frame that Frames() then runs; calling it
        // directly would place it outside a frame.
        Runtime.Scheduler.Invoke(0, change);
        host.Frames();
    }

    /// <summary>A named player on the main screen with no save file yet, the sponsors kept away.</summary>
    private HeadlessHost Named()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Naming the player has itself written a save, so both copies are removed; otherwise a
        // test could read that earlier write.
        File.Delete(_game.SavePath);
        PreferenceStore.DeleteKey(Save.PreferenceKey);
        return host;
    }

    /// <summary>
    /// Each name must match a case of the switch below, or the test throws ArgumentException.
    /// </summary>
    public static TheoryData<string> Kinds =>
    [
        "hero level-up",
        "purchase",
        "trophy-road claim",
        "mastery claim",
        "statuette claim",
        "new-mode bonus",
        "box opened",
        "skin worn",
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_change_is_on_disk_at_the_end_of_its_frame(string kind)
    {
        var host = Named();
        var hero = Record.list_hero[0];
        Func<Save_json, bool> written;
        Action change;
        switch (kind)
        {
            case "hero level-up":
                hero.power = 20;
                Record.coint_count = 50;
                // Power and coins are set before the screen opens. The level-up takes 20 of the 50
                // coins, so the saved record must show level 2 and 30 coins together.
                HeroDetailsScreen.OpenSelectedHero();
                host.Frames(2);
                change = HeroDetailsScreen.Panel!.Up_LV;
                written = s => s.list_hero[0].power_lv == 2 && s.coint_count == 30;
                break;
            case "purchase":
                Record.cristals_count = 100;
                change = () => Assert.True(Balances.TrySpend(Currency.Gems, 30));
                written = s => s.cristals_count == 70;
                break;
            case "trophy-road claim":
                Record.booty_count = 120;
                RoadCatalogue.ClaimFirst(0, 5);
                TrophyRoadScreen.Open();
                host.Frames(2);
                // The panel finds the reward by group and position, the record by one index; in
                // group 0 both are 7.
                change = TrophyRoadScreen.Panel!.list_reward[0][7].Add_reward;
                written = s => s.reward_add[7];
                break;
            case "mastery claim":
                Master.instance!.AddToken(0, 700);
                MasteryScreen.Open(hero.id);
                host.Frames(2);
                change = () => MasteryScreen.Panel!.AddReward(2);
                written = s => s.list_hero[0].addRewardMaster[2];
                break;
            case "statuette claim":
                hero.win_count = 15_000;
                StatuetteScreen.Open();
                host.Frames(2);
                // Single throws unless exactly one cell carries the hero's id, so a missing or
                // doubled cell fails here.
                change = StatuetteScreen.Panel!.cells.Single(c => c.id == hero.id).Add_reward_statuette;
                written = s => s.list_hero[0].silver_statuette;
                break;
            case "new-mode bonus":
                Record.booty_count = 100;
                ModesScreen.Open();
                host.Frames(2);
                // Copied before the change because the live count moves with the bonus; the
                // predicate needs the old number to add to.
                var tokens = Record.tokens_count;
                change = () => ModesScreen.Panel!.Chose(1);
                written = s => !s.newGameEvent[1] && s.tokens_count == tokens + Event_chose_panel.NewModeBonus;
                break;
            case "box opened":
                Record.chest_1_count = 1;
                // The script taps the button and waits, so that the panel exists when its method
                // is taken on the next line.
                host.Run("tap Main/Screens/MainPanel/View/Boxes", "wait 0.3 s");
                change = ChestScreen.Panel!.Open_chest_1;
                written = s => s.chest_1_count == 0;
                break;
            case "skin worn":
                hero.skin_open = [0, 1];
                HeroDetailsScreen.OpenSelectedHero();
                host.Frames(2);
                // The skin chooser is opened from the details panel, so each of the two gets its
                // own frames before the choice is made.
                HeroDetailsScreen.Panel!.OpenChoseSkin();
                host.Frames(2);
                change = () => HeroDetailsScreen.Panel!.ChoseSkin(1);
                written = s => s.list_hero[0].skin_active == 1;
                break;
            default:
                throw new ArgumentException(kind);
        }
        // Preparation may have run several frames. With no file at this point, whatever is read
        // later was written by the change's frame.
        Assert.False(File.Exists(_game.SavePath));

        DuringOneFrame(host, change);

        var disk = OnDisk;
        Assert.NotNull(disk);
        Assert.True(written(disk), $"the {kind} is not in the save file");
        // The same text went to the preference copy.
        PreferenceStore.Reload();
        // The test calls no Flush of its own, so the text compared is what the save stored by
        // itself.
        Assert.Equal(File.ReadAllText(_game.SavePath), PreferenceStore.GetString(Save.PreferenceKey));
    }

    [Fact]
    public void The_first_name_is_on_disk_before_any_match()
    {
        var host = _game.Host();
        host.StartToMain();
        LanguageScreen.Panel!.New_Language(0);
        host.Frames();
        // Choosing a language leaves no file, so the one found later comes from the naming.
        Assert.False(File.Exists(_game.SavePath));

        DuringOneFrame(host, () =>
        {
            NameScreen.Panel!.input!.Text = "Tester_1";
            NameScreen.Panel.Ok();
        });

        var disk = OnDisk;
        Assert.NotNull(disk);
        Assert.Equal("Tester_1", disk.name_hero);
        Assert.True(disk.new_game);
        // Exactly one write since the start: confirming the name must not save twice.
        Assert.Equal(1, Save.instance!.Writes);
    }

    [Fact]
    public void Many_changes_in_one_frame_make_one_write_with_all_of_them()
    {
        var host = Named();
        // Counted from here, as preparing the named player has already caused writes.
        var before = Save.instance!.Writes;
        Record.coint_count = 100;

        DuringOneFrame(host, () =>
        {
            // Ten additions of one coin turn 100 into 110, with ten explicit requests and an event
            // on top, all in the same frame.
            for (var i = 0; i < 10; i++)
            {
                Balances.Add(Currency.Coins, 1);
                Save.RequestWrite();
            }
            Event_manager.chose_gameEvent_event.Invoke();
        });

        Assert.Equal(before + 1, Save.instance.Writes);
        Assert.Equal(110, OnDisk!.coint_count);
        // The write must also clear the request; one left standing would show up as another write
        // in the three frames below.
        Assert.False(Save.instance.WritePending);

        host.Frames(3);
        Assert.Equal(before + 1, Save.instance.Writes);
    }

    [Fact]
    public void A_write_event_in_the_frame_takes_the_waiting_changes_with_it()
    {
        var host = Named();
        var before = Save.instance!.Writes;

        DuringOneFrame(host, () =>
        {
            Balances.Add(Currency.Gems, 5);
            // This event writes at once, while the gem change is still waiting for the end of the
            // frame. If that write did not settle the waiting request, the count would rise by
            // two.
            Event_manager.save_event.Invoke();
        });

        Assert.Equal(before + 1, Save.instance.Writes);
        // Compared with the live record because the starting number of gems is not set here.
        Assert.Equal(Record.cristals_count, OnDisk!.cristals_count);
    }
}
