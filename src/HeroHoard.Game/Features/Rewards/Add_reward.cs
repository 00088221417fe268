using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The second half of the reward pipeline: the full-screen reward panel. Every gain goes through it — the
/// <see cref="RewardGrant"/> pays the reward, and the panel plays the steps it returned, one per click. This file
/// holds the steps and the clicks; Add_reward.Cards.cs shows each card, Add_reward.Box.cs the box steps and the
/// summary, Add_reward.Queue.cs runs the queue of rewards.
/// </summary>
public sealed partial class Add_reward : Panel
{
    public static Add_reward? instance;

    /// <summary>How long a reward that has nothing to give stays before it ends by itself.</summary>
    public const float CloseSoonSeconds = 0.2f;

    /// <summary>What the shown card says; the view draws it.</summary>
    public readonly RewardCardInfo shown = new();

    /// <summary>Grows with every change the view should show (a new card, a step, the summary).</summary>
    public int Version { get; private set; }

    /// <summary>The promo-code table, when loaded.</summary>
    public Promocode_Excel_List? promocode;

    /// <summary>Clicks on the panel are ignored while set.</summary>
    public bool no_click;

    /// <summary>The main area (cards and box) is shown; hidden while a reward card of its own has the stage.</summary>
    public bool mainShown = true;

    /// <summary>The power-amount card is up; the next click opens the hero choice for the points.</summary>
    public bool powerToShow;
    public bool powerChoiceOpen;
    public bool heroChoiceOpen;
    public bool powerCounting;

    /// <summary>Speed of the power animation: 1 normally, 100 to finish at once.</summary>
    public float powerAnimationSpeed = 1;

    private readonly List<RewardStep> _steps = [];
    private int _next;
    private bool _presenting;
    private RewardGrant? _grant;

    private DelayedCall? _unlock;
    private DelayedCall? _powerCountingEnd;

    /// <summary>Changes with every grant, so delayed endings of an earlier reward do not touch a later one.</summary>
    private int _generation;

    private static ResourcesLoad Catalogue => ResourcesLoad.instance ?? throw new InvalidOperationException("the catalogue is not loaded");

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The panel's grant; it keeps what lasts between rewards (no hero left to find).</summary>
    public RewardGrant Grant => _grant ??= new RewardGrant(Catalogue, Runtime.Random);

    /// <summary>The panel's grant, drawing from the game's current random source and knowing the promo codes.</summary>
    private RewardGrant ReadyGrant()
    {
        var grant = Grant;
        grant.Random = Runtime.Random;
        grant.Promocodes = promocode ?? Promocode_Excel_List.Current;
        return grant;
    }

    /// <summary>The steps of the reward being presented, and how many of them have been shown.</summary>
    public IReadOnlyList<RewardStep> Steps => _steps;

    public int StepsShown => _next;

    /// <summary>Whether a reward of this kind would show something (the question lives in Core, for every giver).</summary>
    public static bool CanPresent(Type_Reward kind) => RewardCards.CanPresent(kind);

    /// <summary>Heroes the free choice offers: droppable, not owned, of any rarity but 5.</summary>
    public static List<int> ChoosableHeroes() => RewardGrant.ChoosableHeroes();

    protected override void Awake()
    {
        instance = this;
        Listen(Event_manager.addReward_event, AddOneReward);
        Listen(Event_manager.addListReward_event, StartListReward);
        Listen(Save.Quitting, SettleOwed);
    }

    private void Changed() => Version++;

    /// <summary>Locks clicks for a while; a newer lock replaces the older one's ending.</summary>
    private void Lock(float seconds)
    {
        no_click = true;
        _unlock?.Cancel();
        _unlock = Runtime.Scheduler.Invoke(seconds, () => no_click = false);
    }

    /// <summary>Nothing (more) to give: the reward ends by itself after a moment.</summary>
    private void CloseSoon(float seconds = CloseSoonSeconds)
    {
        Lock(seconds);
        Later(seconds, CloseAddReward);
    }

    /// <summary>Runs an action later only if the same reward is still being presented.</summary>
    private void Later(float seconds, Action action)
    {
        var generation = _generation;
        Runtime.Scheduler.Invoke(seconds, () =>
        {
            if (generation == _generation)
            {
                action();
            }
        });
    }

    /// <summary>Grants one reward and shows its first step (the panel itself is opened by the queue).</summary>
    public void AddReward(Type_Reward type, int count, int skin)
    {
        CommonStart();
        var grant = ReadyGrant();
        grant.Grant(type, count, skin, _steps);
        PlayNext();
    }

    /// <summary>Clears everything one presentation keeps, before the next reward is granted.</summary>
    private void CommonStart()
    {
        _generation++;
        _presenting = true;
        DropCard();
        _steps.Clear();
        _cardPaid.Clear();
        _next = 0;
        mainShown = true;
        shown.Clear();
        powerToShow = false;
        powerChoiceOpen = false;
        heroChoiceOpen = false;
        powerCounting = false;
        _powerCountingEnd?.Cancel();
        ResetBox();
        Changed();
    }

    /// <summary>A click on the reward panel.</summary>
    public void Show_open_chest()
    {
        // A card of its own takes its own taps: the panel behind it never moves the queue on under it.
        if (no_click || !_presenting || _card != null)
        {
            return;
        }
        if (powerCounting)
        {
            FinishPowerCounting();
            return;
        }
        if (heroChoiceOpen || (powerChoiceOpen && !powerToShow))
        {
            return;
        }
        if (_next < _steps.Count)
        {
            PlayNext();
            return;
        }
        CloseAddReward();
    }

    private void PlayNext() => Play(_steps[_next++]);

    private void Play(RewardStep step)
    {
        if (chest && step.Box != null && step.Kind is not (StepKind.Box or StepKind.PromoCode or StepKind.Summary))
        {
            PlayBoxItem(step);
            return;
        }
        switch (step.Kind)
        {
            case StepKind.Nothing:
                CloseSoon(step.Value / 1000f);
                break;
            case StepKind.Box:
                BoxClosed(step);
                break;
            case StepKind.PromoCode:
                PromoCodeStart(step);
                break;
            case StepKind.Summary:
                Lock(1f);
                ShowSummary(step.Box!);
                break;
            case StepKind.Card:
                OpenCard(step);
                break;
            default:
                ShowStep(step);
                break;
        }
    }

    /// <summary>Power points still to be shown by later steps of this reward (already in the hero's record).</summary>
    public int PowerStillToShow(int hero)
    {
        var points = 0;
        for (var i = _next; i < _steps.Count; i++)
        {
            if (_steps[i].Kind == StepKind.Power && _steps[i].Value == hero)
            {
                points += _steps[i].Extra;
            }
        }
        return points;
    }

    // ----- The choices.

    /// <summary>The player picked a hero in the free choice: the hero joins now and is shown.</summary>
    public void ChoseAddHero(int id)
    {
        if (!heroChoiceOpen || !ChoosableHeroes().Contains(id))
        {
            return;
        }
        heroChoiceOpen = false;
        var at = _steps.Count;
        Grant.Hero(id, _steps);
        _next = at;
        PlayNext();
        Event_manager.closeChoseAddHero_event?.Invoke();
    }

    /// <summary>The player picked the hero for the power points: they go into the hero's record now.</summary>
    public void Chose_hero_add_power(int id)
    {
        if (!powerChoiceOpen || powerToShow)
        {
            return;
        }
        powerChoiceOpen = false;
        if (RewardGrant.GivePower(id, _powerPoints))
        {
            PowerCard(id, _powerPoints);
        }
        Event_manager.endChosePower_event?.Invoke();
    }

    // ----- Reward cards of their own.

    private IRewardCard? _card;
    private CardStage? _stage;

    /// <summary>What the card up has paid so far; shown after it, as the next steps of the same reward.</summary>
    private readonly List<RewardStep> _cardPaid = [];

    /// <summary>A card of its own has the stage; the panel's taps do nothing until it hands back.</summary>
    public bool CardUp => _card != null;

    private void OpenCard(RewardStep step)
    {
        if (!RewardCards.TryGet(step.Reward, out var card))
        {
            GameLog.LogOnce($"Reward: no card presents {step.Reward} yet; it gives nothing");
            CloseSoon();
            return;
        }
        mainShown = false;
        shown.Card = RewardCard.Special;
        Changed();
        _card = card;
        _stage = new CardStage(this);
        card.Open(_stage, step.Value, step.Extra);
    }

    /// <summary>Lets go of a card still up (a newer reward or the end of the queue took the stage).</summary>
    private void DropCard()
    {
        if (_card is not { } card)
        {
            return;
        }
        _card = null;
        _stage = null;
        card.Close();
    }

    private void CardDone(CardStage stage, List<AddRewardInfo>? list)
    {
        if (!ReferenceEquals(stage, _stage))
        {
            // A card the panel has let go of no longer moves the queue.
            return;
        }
        _card = null;
        _stage = null;
        if (list != null)
        {
            AddListReward(list);
            return;
        }
        _steps.InsertRange(_next, _cardPaid);
        _cardPaid.Clear();
        if (_next < _steps.Count)
        {
            PlayNext();
        }
        else
        {
            CloseAddReward();
        }
    }

    private void CardPay(CardStage stage, List<AddRewardInfo> list)
    {
        if (!ReferenceEquals(stage, _stage))
        {
            return;
        }
        var grant = ReadyGrant();
        foreach (var entry in list)
        {
            for (var i = 0; i < Math.Max(1, entry.count); i++)
            {
                grant.Grant(entry.typeReward, entry.value, entry.addValue, _cardPaid);
            }
        }
    }

    /// <summary>What one opening of a card hands back through; a later opening gets a new one.</summary>
    private sealed class CardStage(Add_reward panel) : IRewardStage
    {
        public void CloseAddReward() => panel.CardDone(this, null);

        public void AddListReward(List<AddRewardInfo> list) => panel.CardDone(this, list);

        public void Pay(List<AddRewardInfo> list) => panel.CardPay(this, list);
    }
}
