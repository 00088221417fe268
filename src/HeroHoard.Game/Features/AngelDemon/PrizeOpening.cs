using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>
/// What one angel or demon prize settles when its card opens: the skin draw every 50th prize, the card point of the
/// prize's side (whatever side is chosen), the tier that sets the hold speed, and the prize itself. The record's
/// counters move here; <see cref="Rewards"/> is what the hold pays.
/// </summary>
public sealed class PrizeOpening
{
    /// <summary>Every this many prizes of a side, one skin of its table is drawn.</summary>
    public const int addSkinCount = 50;

    /// <summary>Skin tables, tried in this order: (hero id, skin index).</summary>
    public static readonly (int Hero, int Skin)[] angelSkins = [(28, 8), (29, 9), (40, 10), (40, 11), (40, 12), (78, 5)];
    public static readonly (int Hero, int Skin)[] demonSkins = [(10, 10), (26, 15), (26, 16), (26, 17), (57, 7), (65, 6)];

    /// <summary>Fill speed of the hold bar in bar lengths a second, by tier 0–4; index 5 for a skin.</summary>
    public static readonly float[] speedOpen = [2.0f, 1.5f, 1.0f, 0.8f, 0.5f, 0.3f];

    public int side;
    public int rare;
    public float speed;
    public bool addSkin;
    public int heroId;
    public int skinId;

    /// <summary>The prize gave a card point (false once the side has all six cards).</summary>
    public bool cardPoint;

    /// <summary>Points toward the card being collected and its price, after this prize.</summary>
    public int points;
    public int price;

    /// <summary>This prize unlocked a card.</summary>
    public bool newCard;

    /// <summary>What the hold pays: the skin or the drawn prize, then the new card's reveal.</summary>
    public List<AddRewardInfo> Rewards { get; } = [];

    public static (int Hero, int Skin)[] SkinTable(int side) => side == AngelDemonData.Angel ? angelSkins : demonSkins;

    /// <summary>Opens one prize of a side against the record.</summary>
    public static PrizeOpening Open(Save_json s, int side, PrizeData? table, GameRandom random)
    {
        var o = new PrizeOpening { side = side };
        ref var opened = ref AngelDemonData.OpenPrize(s, side);
        opened++;
        if (opened >= addSkinCount)
        {
            opened = 0;
            var eligible = SkinTable(side)
                .Where(slot => AddHeroHelper.CheckAddHeroSkin(slot.Hero, 0) && !AddHeroHelper.CheckAddHeroSkin(slot.Hero, slot.Skin))
                .ToList();
            if (eligible.Count > 0)
            {
                var pick = eligible[random.RandomInt(0, eligible.Count)];
                (o.addSkin, o.heroId, o.skinId) = (true, pick.Hero, pick.Skin);
            }
        }

        ref var open = ref AngelDemonData.OpenCard(s, side);
        if (!AngelDemonData.GetMaxLv(open))
        {
            ref var points = ref AngelDemonData.PointCard(s, side);
            points++;
            o.cardPoint = true;
            o.points = points;
            o.price = AngelDemonData.GetPriceCard(open);
            if (points >= o.price)
            {
                points = 0;
                open++;
                o.newCard = true;
                ref var selected = ref AngelDemonData.SelectedCard(s, side);
                if (selected == -1)
                {
                    selected = 0;
                    Event_manager.newSelectedAngelDemon_event.Invoke();
                }
            }
        }

        if (o.addSkin)
        {
            o.speed = speedOpen[5];
            o.Rewards.Add(new AddRewardInfo(Type_Reward.skin, o.heroId, o.skinId, 1));
        }
        else if (table != null)
        {
            o.rare = Math.Clamp(table.UpgradePrize(0, random), 0, speedOpen.Length - 2);
            o.speed = speedOpen[o.rare];
            var prize = table.GetPrize(o.rare, random);
            o.Rewards.Add(new AddRewardInfo(prize.type, prize.value, 0, 1));
        }
        else
        {
            o.speed = speedOpen[0];
        }
        if (o.newCard)
        {
            o.Rewards.Add(new AddRewardInfo(side == AngelDemonData.Angel ? Type_Reward.angelCard : Type_Reward.demonCard, side, 0, 1));
        }
        return o;
    }
}
