namespace HeroHoard.Game.Core;

/// <summary>One entry of a reward list: a reward kind, its two numbers and how many times in a row it is given.</summary>
public sealed class AddRewardInfo
{
    public Type_Reward typeReward;

    /// <summary>The kind's first number (amount, hero id, box kind, ...).</summary>
    public int value;

    /// <summary>The kind's second number (skin index, statuette kind, ...); ignored by most kinds.</summary>
    public int addValue;

    /// <summary>How many times the reward is given in a row; 0 and 1 both give it once.</summary>
    public int count;

    public AddRewardInfo()
    {
    }

    public AddRewardInfo(Type_Reward typeReward, int value, int addValue = 0, int count = 0)
    {
        this.typeReward = typeReward;
        this.value = value;
        this.addValue = addValue;
        this.count = count;
    }
}
