namespace HeroHoard.Game.Core;

/// <summary>
/// What the start-up load found in the two stores, as found: the record text of the preferences, the bytes of
/// Save.json, and which one the game plays (true the file, false the preferences, null neither).
/// </summary>
public sealed record LoadReport(string? PreferenceText, byte[]? FileBytes, bool? UsedFile, bool PreferenceRead, bool FileRead);
