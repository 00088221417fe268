namespace HeroHoard.Game;

/// <summary>Mastery: heroes earn points from the trophies they win and climb nine levels.</summary>
public sealed class Master : Singleton<Master>
{
    /// <summary>Adds mastery points to the hero at a position of the collection.</summary>
    public void AddToken(int index, int token)
    {
        var heroes = Save.save.list_hero;
        if (index >= 0 && index < heroes.Count && token > 0)
        {
            heroes[index].tokenMaster += token;
        }
    }
}
