/*
 * Checks the screen stack of CommandHandler: which screens close and reopen when another opens or
 * when the player goes back. Stub screens write each OnOpen and OnClose call to one shared log, so
 * tests compare the exact order of calls, while Stack shows what the handler keeps. Many cases
 * clear the log after the setup so that it holds just the step under test. The stack and
 * Save.noClickBack are static, which is why each test starts from a new TestGame and an unblocked
 * back.
 */
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests;

public sealed class CommandHandlerTests : IDisposable
{
    private readonly List<string> _log = [];
    private readonly TestGame _game = new();

    /// <summary>
    /// One test sets this static flag to true, and a leftover true would make Back do nothing in
    /// the others.
    /// </summary>
    public CommandHandlerTests() => Save.noClickBack = false;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Tells a close by Back from a close by another screen opening: the first logs "(back)" after
    /// the call, the second does not.
    /// </summary>
    private sealed class Screen(string name, List<string> log) : Command
    {
        public void OnOpen(bool back) => log.Add($"{name}.open{(back ? "(back)" : "")}");

        public void OnClose(bool back) => log.Add($"{name}.close{(back ? "(back)" : "")}");

        public override string ToString() => name;
    }

    private Screen S(string name) => new(name, _log);

    /// <summary>
    /// Writes each entry from bottom to top as name:close type:open flag. closeLast prints as 0 and
    /// closeAll as 1, so "main:1:0 shop:0:1" is main opened with closeAll and now closed, under an
    /// open shop.
    /// </summary>
    private static string Stack() => string.Join(" ", CommandHandler.commands.Select(c => $"{c.command}:{(int)c.close}:{(c.open ? 1 : 0)}"));

    [Fact]
    public void Back_from_a_screen_reopens_the_one_under_it_and_raises_the_back_event()
    {
        var backs = 0;
        Event_manager.back_event += () => backs++;
        var main = S("main");
        var shop = S("shop");
        CommandHandler.NewComand(main, CloseType.closeAll);
        CommandHandler.NewComand(shop, CloseType.closeLast);
        Assert.Equal("main:1:0 shop:0:1", Stack());

        _log.Clear();
        CommandHandler.Back();
        Assert.Equal(["shop.close(back)", "main.open(back)"], _log);
        Assert.Equal("main:1:1", Stack());
        Assert.Equal(1, backs);

        _log.Clear();
        // Only main is left, so Back must neither close it nor raise the event: the count stays at
        // 1.
        CommandHandler.Back();
        Assert.Empty(_log);
        Assert.Equal(1, backs);
    }

    /// <summary>
    /// Settings is opened with noClose and so lies over an open shop. Opening pass closes both from
    /// the top down, drops settings from the stack and keeps shop, which Back then reopens.
    /// </summary>
    [Fact]
    public void Opening_over_pop_ups_closes_them_and_keeps_the_screen_below_for_back()
    {
        var main = S("main");
        var shop = S("shop");
        var settings = S("settings");
        var pass = S("pass");
        CommandHandler.NewComand(main, CloseType.closeAll);
        CommandHandler.NewComand(shop, CloseType.closeLast);
        CommandHandler.NewComand(settings, CloseType.noClose);
        _log.Clear();
        CommandHandler.NewComand(pass, CloseType.closeLast);
        Assert.Equal(["settings.close", "shop.close", "pass.open"], _log);
        Assert.Equal("main:1:0 shop:0:0 pass:0:1", Stack());

        _log.Clear();
        CommandHandler.Back();
        Assert.Equal(["pass.close(back)", "shop.open(back)"], _log);
    }

    [Fact]
    public void Opening_the_top_screen_again_does_nothing_and_a_lower_one_moves_to_the_top()
    {
        var main = S("main");
        var shop = S("shop");
        var pass = S("pass");
        CommandHandler.NewComand(main, CloseType.closeAll);
        CommandHandler.NewComand(shop, CloseType.closeLast);
        CommandHandler.NewComand(pass, CloseType.closeLast);
        _log.Clear();
        CommandHandler.NewComand(pass, CloseType.closeLast);
        Assert.Empty(_log);

        // Shop is already in the stack under pass, so its entry moves to the top instead of being
        // added twice. Main keeps its place and gets no call.
        CommandHandler.NewComand(shop, CloseType.closeLast);
        Assert.Equal(["pass.close", "shop.open"], _log);
        Assert.Equal("main:1:0 pass:0:0 shop:0:1", Stack());
    }

    [Fact]
    public void A_reward_panel_over_the_shop_restores_only_the_shop_on_back()
    {
        var main = S("main");
        var shop = S("shop");
        var reward = S("reward");
        CommandHandler.NewComand(main, CloseType.closeAll);
        CommandHandler.NewComand(shop, CloseType.closeLast);
        _log.Clear();
        // Main was already closed by shop, yet closeAllSaveOpen calls its OnClose again. The open
        // flags from before decide what Back restores, so only shop returns.
        CommandHandler.NewComand(reward, CloseType.closeAllSaveOpen);
        Assert.Equal(["main.close", "shop.close", "reward.open"], _log);
        _log.Clear();
        CommandHandler.Back();
        Assert.Equal(["reward.close(back)", "shop.open(back)"], _log);
    }

    [Fact]
    public void Opening_the_main_screen_with_close_all_drops_everything_and_back_is_refused_while_blocked()
    {
        var main = S("main");
        CommandHandler.NewComand(main, CloseType.closeAll);
        CommandHandler.NewComand(S("shop"), CloseType.closeLast);
        CommandHandler.NewComand(S("settings"), CloseType.noClose);
        _log.Clear();
        // The flag stops Back but not NewComand, which still clears the stack below.
        Save.noClickBack = true;
        CommandHandler.Back();
        Assert.Empty(_log);

        CommandHandler.NewComand(main, CloseType.closeAll);
        // The closes run from the bottom up here, unlike those of closeLast. Main was in the stack
        // too, but gets only an open call.
        Assert.Equal(["shop.close", "settings.close", "main.open"], _log);
        Assert.Equal("main:1:1", Stack());
    }

    /// <summary>
    /// A noClose screen leaves main open, so going back has nothing to reopen and main gets no
    /// call.
    /// </summary>
    [Fact]
    public void Back_from_a_pop_up_leaves_the_screen_under_it_as_it_was()
    {
        CommandHandler.NewComand(S("main"), CloseType.closeAll);
        CommandHandler.NewComand(S("settings"), CloseType.noClose);
        _log.Clear();
        CommandHandler.Back();
        Assert.Equal(["settings.close(back)"], _log);

        CommandHandler.NewComand(S("language"), CloseType.noClose);
        _log.Clear();
        // Undoes one entry with back set to false, so the close is logged without "(back)" and
        // main alone remains.
        CommandHandler.UndoCommand(1, false);
        Assert.Equal(["language.close"], _log);
        Assert.Single(CommandHandler.commands);
    }
}
