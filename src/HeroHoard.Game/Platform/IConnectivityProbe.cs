namespace HeroHoard.Game.Platform;

/// <summary>Asks whether one web address answers; completes on the game thread's next frames.</summary>
public interface IConnectivityProbe
{
    /// <summary>Starts a request to the address; the task ends true when it completed without error.</summary>
    Task<bool> Probe(string address);
}
