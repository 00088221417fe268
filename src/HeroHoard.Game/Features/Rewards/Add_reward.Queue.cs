using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The queue: one reward or a list of them (each entry given <c>count</c> times), opened after an
/// advertisement unless the giver has just shown one, advanced by the player's clicks, and finished by
/// going back to the screens that were open before.
/// </summary>
public sealed partial class Add_reward
{
    public List<AddRewardInfo> rewardsList = [];
    public int indexReward;
    public int countOneReward;
    public bool isListReward;

    /// <summary>Hands out one reward (the reward event).</summary>
    public void AddOneReward(Type_Reward type, int count, int skin)
    {
        isListReward = false;
        OpenReward(type, count, skin);
    }

    /// <summary>Hands out a list of rewards, one after another (the list event).</summary>
    public void StartListReward(List<AddRewardInfo> list)
    {
        if (list == null || list.Count == 0)
        {
            return;
        }
        isListReward = true;
        rewardsList = list;
        indexReward = 0;
        countOneReward = 0;
        var first = list[0];
        OpenReward(first.typeReward, first.value, first.addValue);
    }

    private void OpenReward(Type_Reward type, int value, int addValue)
    {
        // A new reward drops whatever was still being shown.
        _generation++;
        if (Save.rewardNoAds)
        {
            Save.rewardNoAds = false;
            Present(type, value, addValue);
            return;
        }
        var generation = _generation;
        Ads.Interstitial(() =>
        {
            if (generation == _generation)
            {
                Present(type, value, addValue);
            }
        });
    }

    private void Present(Type_Reward type, int value, int addValue)
    {
        AddReward(type, value, addValue);
        Open(CloseType.closeAllSaveOpen);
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

    private void Finish()
    {
        _generation++;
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

    /// <summary>A click on the reward panel.</summary>
    public void Show_open_chest()
    {
        if (no_click)
        {
            return;
        }
        if (powerCounting)
        {
            FinishPowerCounting();
            return;
        }
        if (chest)
        {
            NextBoxStep();
            return;
        }
        if (statuetteShown)
        {
            NewSkin(_statuetteHero, _statuetteSkin);
            return;
        }
        if (moreGadgets > 0)
        {
            moreGadgets--;
            GiveNextGadget();
            return;
        }
        if (gemsAfterHero)
        {
            gemsAfterHero = false;
            GiveGems(HeroOrRandomGems);
            return;
        }
        if (iconAfterHyper)
        {
            iconAfterHyper = false;
            Lock(1f);
            ShowCard(RewardCard.Icon, "", _iconAfterHyperPicture);
            return;
        }
        if (powerToShow)
        {
            OpenPowerChoice();
            return;
        }
        if (!heroChoiceOpen && !powerChoiceOpen)
        {
            CloseAddReward();
        }
    }
}
