namespace HeroHoard.Game.Core;

/// <summary>The stack of open screens, bottom first; back pops the top and restores what its close type hid.</summary>
public static class CommandHandler
{
    /// <summary>One entry of the stack.</summary>
    public sealed class CommandInfo(Command command, CloseType close, bool open)
    {
        public Command command = command;
        public CloseType close = close;

        /// <summary>The screen is currently shown.</summary>
        public bool open = open;
    }

    public static readonly List<CommandInfo> commands = [];

    private static readonly List<Func<bool>> _backKeyHolders = [];

    public static void Reset()
    {
        commands.Clear();
        _backKeyHolders.Clear();
    }

    /// <summary>
    /// Lets something take the back key for itself while a condition holds (an ad plays its own panels);
    /// the back key then does nothing here.
    /// </summary>
    public static void HoldBackKeyWhile(Func<bool> holds) => _backKeyHolders.Add(holds);

    /// <summary>True while something holds the back key.</summary>
    public static bool BackKeyHeld => _backKeyHolders.Exists(h => h());

    public static Command? Top => commands.Count == 0 ? null : commands[^1].command;

    public static void NewComand(Command command, CloseType close)
    {
        if (commands.Count > 0)
        {
            if (commands[^1].command == command)
            {
                return;
            }
            var existing = commands.FindIndex(c => c.command == command);
            if (existing >= 0)
            {
                commands.RemoveAt(existing);
            }
            switch (close)
            {
                case CloseType.closeLast:
                    // Pop-ups above the screen being replaced go; the bottom entry is never removed here.
                    for (var i = commands.Count - 1; i >= 1 && commands[i].close == CloseType.noClose; i--)
                    {
                        var popup = commands[i];
                        commands.RemoveAt(i);
                        popup.command.OnClose(false);
                    }
                    if (commands.Count > 0)
                    {
                        var top = commands[^1];
                        top.command.OnClose(false);
                        top.open = false;
                    }
                    break;
                case CloseType.closeAll:
                    foreach (var entry in commands.ToArray())
                    {
                        entry.command.OnClose(false);
                    }
                    commands.Clear();
                    break;
                case CloseType.closeAllSaveOpen:
                    foreach (var entry in commands.ToArray())
                    {
                        entry.command.OnClose(false);
                    }
                    break;
            }
        }
        commands.Add(new CommandInfo(command, close, true));
        command.OnOpen(false);
    }

    /// <summary>Pops the top screen; refused while back is blocked or when the top is a root screen.</summary>
    public static void Back()
    {
        if (commands.Count == 0 || Save.noClickBack || commands[^1].close == CloseType.closeAll)
        {
            return;
        }
        var top = commands[^1];
        commands.RemoveAt(commands.Count - 1);
        top.command.OnClose(true);
        switch (top.close)
        {
            case CloseType.closeLast:
                if (commands.Count > 0)
                {
                    var under = commands[^1];
                    under.command.OnOpen(true);
                    under.open = true;
                }
                break;
            case CloseType.closeAllSaveOpen:
                foreach (var entry in commands.ToArray())
                {
                    if (entry.open)
                    {
                        entry.command.OnOpen(true);
                    }
                }
                break;
        }
        Event_manager.back_event?.Invoke();
    }

    /// <summary>Removes stack entry n and closes it.</summary>
    public static void UndoCommand(int n, bool back)
    {
        if (n < 0 || n >= commands.Count)
        {
            return;
        }
        var entry = commands[n];
        commands.RemoveAt(n);
        entry.command.OnClose(back);
    }
}
