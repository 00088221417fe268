namespace HeroHoard.Game.Core;

/// <summary>One copy in the backups folder: where it is, when it was made (UTC) and why.</summary>
public sealed record Backup(string Path, DateTime Moment, int Order, string Kind)
{
    public string FileName => System.IO.Path.GetFileName(Path);

    /// <summary>Reads and checks the copy now, as an import would; a copy that is not good cannot be restored.</summary>
    public SaveCheck.Result Check() => SaveCheck.CheckFile(Path);
}
