using HeroHoard.Engine;
using HeroHoard.Game.Core;
using Raylib_cs;

namespace HeroHoard.Desktop.Window;

/// <summary>The checks before a run can start, and the plain message a run that cannot start shows.</summary>
public sealed partial class GameWindow
{
    private DataFolderLock? _folderLock;
    private DataFileException? _missingData;

    /// <summary>
    /// Takes the data folder for this run. A second game on the same folder would write over the first one's
    /// record, so it is refused with a message; false then.
    /// </summary>
    private bool HoldDataFolder()
    {
        var folder = DataDirectory.Path;
        try
        {
            _folderLock = DataFolderLock.TryTake(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot even hold the lock file cannot hold the save either; the save's own errors say so.
            GameLog.Log($"Cannot lock the data folder {folder}: {e.Message}");
            return true;
        }
        if (_folderLock != null)
        {
            return true;
        }
        var message = $"HeroHoard is already running with the data folder {folder}. Only one game can use a data folder "
            + "at a time, so this one closes; switch to the game that is open, or start this one with --data-dir and another folder.";
        GameLog.Log(message);
        ShowMessage("HeroHoard is already running", message);
        return false;
    }

    /// <summary>A run that stopped: a missing data file is said plainly, anything else was already logged as a crash.</summary>
    private int Stopped() => _missingData != null ? MissingData(_missingData) : 1;

    private int MissingData(DataFileException e)
    {
        var message = $"HeroHoard cannot start: a file it ships with is missing or broken. {e.Message}. "
            + "Reinstall the game, or put the file back in " + Path.Combine(AppContext.BaseDirectory, "Data") + ".";
        GameLog.Log(message);
        ShowMessage("HeroHoard cannot start", message);
        return Program.MissingData;
    }

    /// <summary>
    /// A plain message in the window, in the window library's own font (it needs none of the game's files), until
    /// the player closes the window or presses a key; an unattended run (tour, benchmark) shows it only briefly.
    /// </summary>
    private void ShowMessage(string title, string message)
    {
        var unattended = _options.TourDir != null || _options.Benchmark;
        var until = Raylib.GetTime() + (unattended ? 1.5 : double.PositiveInfinity);
        Raylib.SetTargetFPS(30);
        while (!Raylib.WindowShouldClose() && !_signals.Requested && Raylib.GetTime() < until)
        {
            var width = Raylib.GetScreenWidth();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(28, 30, 44, 255));
            var y = 40;
            foreach (var line in Wrap(title, 28, width - 60))
            {
                Raylib.DrawText(line, 30, y, 28, new Color(255, 214, 90, 255));
                y += 36;
            }
            y += 16;
            foreach (var line in Wrap(message + " (Press any key to close.)", 20, width - 60))
            {
                Raylib.DrawText(line, 30, y, 20, Color.RayWhite);
                y += 28;
            }
            Raylib.EndDrawing();
            if (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left))
            {
                break;
            }
        }
    }

    /// <summary>Breaks a text into lines no wider than the width at the font size; a word longer than a line is cut.</summary>
    private static List<string> Wrap(string text, int size, int width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (Raylib.MeasureText(candidate, size) <= width)
            {
                line = candidate;
                continue;
            }
            if (line.Length > 0)
            {
                lines.Add(line);
            }
            line = word;
            while (line.Length > 1 && Raylib.MeasureText(line, size) > width)
            {
                var cut = line.Length - 1;
                while (cut > 1 && Raylib.MeasureText(line[..cut], size) > width)
                {
                    cut--;
                }
                lines.Add(line[..cut]);
                line = line[cut..];
            }
        }
        if (line.Length > 0)
        {
            lines.Add(line);
        }
        return lines;
    }
}
