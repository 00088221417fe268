using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Heroes;

public static partial class HeroDetailsScreen
{
    /// <summary>Columns of the skin picker's grid.</summary>
    public const int PickerColumns = 4;

    public const float SkinCellWidth = 190f;
    public const float SkinCellHeight = 226f;
    public const float SkinCellGap = 20f;

    /// <summary>Top of the grid inside the picker's card, below its title ribbon.</summary>
    private const float GridTop = 96f;

    /// <summary>Top of the picker's card; a full card of twenty skins still ends above the screen's bottom.</summary>
    private const float PickerTop = 420f;

    /// <summary>The skin picker: a card of up to twenty skin buttons; the worn skin is framed in green.</summary>
    private static void Picker(Node popups, Hero_full_info screen)
    {
        var rows = (Hero_full_info.SkinButtons + PickerColumns - 1) / PickerColumns;
        var gridWidth = (PickerColumns * SkinCellWidth) + ((PickerColumns - 1) * SkinCellGap);
        var gridHeight = (rows * SkinCellHeight) + ((rows - 1) * SkinCellGap);
        var card = new RectF((Runtime.CanvasWidth - gridWidth - 140) / 2, PickerTop, gridWidth + 140, GridTop + gridHeight + 50);
        var (holder, view, body) = Popup.Build(popups, "HeroSkins", card, "Hero.ChooseSkin", screen.CloseChoseSkin);
        var grid = body.Add("Grid", new RectF(70, GridTop, gridWidth, gridHeight));
        // The card is as tall as the rows of skins the hero owns.
        grid.AddComponent(new FitToChildren { padding = 0 });
        body.AddComponent(new FitToChildren { padding = 50 });
        for (var k = 0; k < Hero_full_info.SkinButtons; k++)
        {
            var x = (k % PickerColumns) * (SkinCellWidth + SkinCellGap);
            var y = (k / PickerColumns) * (SkinCellHeight + SkinCellGap);
            SkinCell(grid, k, new RectF(x, y, SkinCellWidth, SkinCellHeight), screen);
        }
        screen.skinMass = grid;
        screen.choseSkinPanel = holder.AddComponent(new Hero_full_info.ChoseSkinPanel { panel = view });
    }

    /// <summary>One skin button: the skin's picture first, the worn mark second, its name third.</summary>
    private static void SkinCell(Node grid, int n, RectF rect, Hero_full_info screen)
    {
        var cell = Ui.Panel(grid, "Skin_" + n, rect, Theme.PanelFillDark, new Rgba(24, 18, 62), 26);
        Ui.Picture(cell, "Picture", new RectF(12, 12, rect.W - 24, rect.W - 24), ResourcesLoad.SkinPicturePath(0, 0));
        var mark = cell.Add("Worn", new RectF(-6, -6, rect.W + 12, rect.H + 12));
        mark.AddComponent(new Image(Rgba.Clear) { OutlineColor = Theme.Claim, OutlineWidth = 10, CornerRadius = 32, RaycastTarget = false });
        mark.SetActive(false);
        Ui.Label(cell, "Name", new RectF(8, rect.W - 8, rect.W - 16, rect.H - rect.W + 2), "", Theme.SmallSize - 14);
        cell.AddComponent(new Button());
        cell.AddComponent(new Animator().WithCommonStates());
        cell.AddComponent(new New_Button { onClick = () => screen.ChoseSkin(n) });
        cell.SetActive(false);
    }
}
