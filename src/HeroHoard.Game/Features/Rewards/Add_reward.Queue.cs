using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The queue: one reward or a list of them (each entry given <c>count</c> times), opened after an
/// advertisement unless the giver has just shown one, advanced by the player's clicks, and finished by
/// going back to the screens that were open before. A reward is never dropped once asked for: its giver has
/// already paid.
/// </summary>
public sealed partial class Add_reward
{
    public List<AddRewardInfo> rewardsList = [];
    public int indexReward;
    public int countOneReward;
    public bool isListReward;

    /// <summary>A reward or a list as it was asked for, with its place in the order of asking.</summary>
    private sealed record Request(int Order, Type_Reward Type, int Value, int AddValue, List<AddRewardInfo>? List);

    /// <summary>Asked for and waiting for their interstitial to end.</summary>
    private readonly List<Request> _waitingForAd = [];

    /// <summary>Back from their interstitial while a later reward was on the panel: shown after it.</summary>
    private readonly Queue<Request> _afterCurrent = new();

    private int _requests;
    private int _presentedOrder;

    /// <summary>Hands out one reward (the reward event).</summary>
    public void AddOneReward(Type_Reward type, int count, int skin) => OpenReward(new Request(++_requests, type, count, skin, null));

    /// <summary>Hands out a list of rewards, one after another (the list event).</summary>
    public void StartListReward(List<AddRewardInfo> list)
    {
        if (list == null || list.Count == 0)
        {
            return;
        }
        OpenReward(new Request(++_requests, list[0].typeReward, list[0].value, list[0].addValue, list));
    }

    /// <summary>An advertisement is being asked for or shown; the interstitial gate would ignore another request, action and all.</summary>
    private static bool AdRequestInProgress => Ads.instance is { } ads && (ads.startAds || ads.showAds);

    private void OpenReward(Request request)
    {
        // A new reward drops the delayed endings of whatever was still being shown (all of it is paid already).
        _generation++;
        if (Save.rewardNoAds)
        {
            Save.rewardNoAds = false;
            Present(request);
            return;
        }
        // Without an advertising service, or with one already busy (its gate would ignore the request), at once.
        if (Ads.instance == null || AdRequestInProgress)
        {
            Present(request);
            return;
        }
        _waitingForAd.Add(request);
        Ads.Interstitial(() => AfterAd(request));
    }

    private void AfterAd(Request request)
    {
        if (!_waitingForAd.Remove(request))
        {
            return;
        }
        if (_presenting && _presentedOrder > request.Order)
        {
            // A later reward went ahead while this one waited; it keeps the panel, this one follows.
            _afterCurrent.Enqueue(request);
            return;
        }
        Present(request);
    }

    private void Present(Request request)
    {
        Begin(request);
        Open(CloseType.closeAllSaveOpen);
    }

    private void Begin(Request request)
    {
        _presentedOrder = request.Order;
        if (request.List is { } list)
        {
            isListReward = true;
            rewardsList = list;
            indexReward = 0;
            countOneReward = 0;
        }
        else
        {
            isListReward = false;
        }
        AddReward(request.Type, request.Value, request.AddValue);
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Save.noClickBack = true;
        Event_manager.open_panel_addreward_event?.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        Event_manager.close_addReward_event?.Invoke();
    }

    /// <summary>A card continues with a list of its own, shown before what was left of the current list.</summary>
    public void AddListReward(List<AddRewardInfo> list)
    {
        if (list == null || list.Count == 0)
        {
            CloseAddReward();
            return;
        }
        if (!isListReward)
        {
            isListReward = true;
            rewardsList = [.. list];
            indexReward = 0;
            countOneReward = 0;
        }
        else
        {
            countOneReward++;
            var current = rewardsList[indexReward];
            rewardsList.InsertRange(indexReward + 1, list);
            var times = Math.Max(1, current.count);
            if (countOneReward < times)
            {
                current.count = 1;
                for (var i = 0; i < times - countOneReward; i++)
                {
                    rewardsList.Add(new AddRewardInfo(current.typeReward, current.value, current.addValue, 1));
                }
            }
            indexReward++;
            countOneReward = 0;
        }
        var entry = rewardsList[indexReward];
        AddReward(entry.typeReward, entry.value, entry.addValue);
    }

    /// <summary>The shown reward is over: give the next repetition or entry, or finish.</summary>
    public void CloseAddReward()
    {
        if (!isListReward)
        {
            Finish();
            return;
        }
        countOneReward++;
        if (indexReward < rewardsList.Count && countOneReward < Math.Max(1, rewardsList[indexReward].count))
        {
            var again = rewardsList[indexReward];
            AddReward(again.typeReward, again.value, again.addValue);
            return;
        }
        indexReward++;
        if (indexReward >= rewardsList.Count)
        {
            Finish();
            return;
        }
        countOneReward = 0;
        var next = rewardsList[indexReward];
        AddReward(next.typeReward, next.value, next.addValue);
    }

    /// <summary>
    /// The game is closing with rewards still owed: the rest of the list being shown, and the rewards waiting for
    /// their interstitial or for the panel. Their givers have paid, so they go into the record now, unshown.
    /// A kind that only a card of its own presents pays what its card says it pays unshown (the card on the
    /// panel has paid on its opening).
    /// </summary>
    private void SettleOwed()
    {
        var scratch = new List<RewardStep>();
        void Pay(Type_Reward type, int value, int addValue)
        {
            if (RewardCards.NeedsCard(type))
            {
                if (RewardCards.TryGet(type, out var card))
                {
                    foreach (var entry in card.Unshown(value, addValue))
                    {
                        for (var i = 0; i < Math.Max(1, entry.count); i++)
                        {
                            Pay(entry.typeReward, entry.value, entry.addValue);
                        }
                    }
                }
                return;
            }
            scratch.Clear();
            var grant = ReadyGrant();
            grant.Grant(type, value, addValue, scratch);
        }
        void PayList(List<AddRewardInfo> list, int from, int shownOfFirst)
        {
            for (var i = from; i < list.Count; i++)
            {
                var entry = list[i];
                for (var k = i == from ? shownOfFirst : 0; k < Math.Max(1, entry.count); k++)
                {
                    Pay(entry.typeReward, entry.value, entry.addValue);
                }
            }
        }
        void PayRequest(Request request)
        {
            if (request.List is { } list)
            {
                PayList(list, 0, 0);
            }
            else
            {
                Pay(request.Type, request.Value, request.AddValue);
            }
        }

        if (_presenting && isListReward && indexReward < rewardsList.Count)
        {
            // The entry on the panel is paid already; its further repetitions and the later entries are not.
            PayList(rewardsList, indexReward, countOneReward + 1);
            rewardsList = [];
            indexReward = 0;
            countOneReward = 0;
        }
        foreach (var request in _waitingForAd.Concat(_afterCurrent))
        {
            PayRequest(request);
        }
        _waitingForAd.Clear();
        _afterCurrent.Clear();
    }

    private void Finish()
    {
        _generation++;
        _presenting = false;
        DropCard();
        _steps.Clear();
        _next = 0;
        if (_afterCurrent.TryDequeue(out var waiting))
        {
            // The panel stays up for the reward that waited behind this one.
            Begin(waiting);
            return;
        }
        shown.Clear();
        counterShown = false;
        mainShown = true;
        Changed();
        Save.noClickBack = false;
        if (CommandHandler.Top == this)
        {
            CommandHandler.Back();
        }
        else if (IsShown)
        {
            // Not on the screen stack (it was shown some other way): close it all the same.
            OnClose(true);
        }
    }
}
