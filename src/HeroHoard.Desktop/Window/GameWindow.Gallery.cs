using HeroHoard.Desktop.Art;
using HeroHoard.Desktop.Typography;
using HeroHoard.Game.Core;

namespace HeroHoard.Desktop.Window;

/// <summary>The --gallery run: the picture sheets, without starting the game.</summary>
public sealed partial class GameWindow
{
    /// <summary>Draws the picture sheets without starting the game.</summary>
    private int RunGallery(string folder)
    {
        var dataFolder = Path.Combine(AppContext.BaseDirectory, "Data");
        LocalizationHandler.Load(Path.Combine(dataFolder, LocalizationHandler.SheetName));
        // The figures read the same shipped catalogue; a missing or broken one is reported by the loader.
        Hero_excel_list heroes;
        try
        {
            heroes = HeroLook.ShippedCatalogue ?? Hero_excel_list.Load(Hero_excel_list.ShippedPath);
        }
        catch (DataFileException e)
        {
            return MissingData(e);
        }
        var fonts = LoadFonts(FontBook.CharactersInFolder(dataFolder));
        using var sprites = new SpriteCache(fonts, _display);
        var full = Path.GetFullPath(folder);
        var count = new Gallery(sprites, fonts, _display).WriteAll(full, heroes);
        if (count < 0)
        {
            return 1;
        }
        Console.WriteLine($"Gallery: {count} sheets in {full}");
        return 0;
    }
}
