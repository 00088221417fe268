using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>
/// The mutation overview: the forty heroes that have a mutation, each outlined in lime once owned with it, how
/// many are found and the season's countdown. It is filled on every opening.
/// </summary>
public sealed class MutationInfoPanel : Panel
{
    /// <summary>Tint of a hero whose mutation is still to be found.</summary>
    public static readonly Rgba NotFound = new(120, 112, 160);

    /// <summary>The pictures, one per hero of the mutation list in its order; each one's first child is its outline.</summary>
    public List<Image> heroIcon = [];
    public Text? count_t;
    public SeasonLine? timer;

    /// <summary>Mutations owned, as last shown.</summary>
    public int found;

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Show();
        Event_manager.openMutationInfo_event?.Invoke();
    }

    public void Show()
    {
        found = 0;
        for (var i = 0; i < heroIcon.Count && i < StaticData.mutationHero.Length; i++)
        {
            var owned = AddHeroHelper.CheckMutation(StaticData.mutationHero[i]);
            found += owned ? 1 : 0;
            var picture = heroIcon[i];
            picture.Tint = owned ? Rgba.White : NotFound;
            // The outline, then the mutation mark: both belong to an owned mutation.
            foreach (var mark in picture.Node.Children.Take(2))
            {
                mark.SetActive(owned);
            }
        }
        if (count_t != null)
        {
            count_t.Value = LocalizationHandler.Get("MutationInfo.Find") + " " + found.ToString(CultureInfo.InvariantCulture) + "/"
                + StaticData.mutationHero.Length.ToString(CultureInfo.InvariantCulture);
        }
        timer?.Show();
    }
}
