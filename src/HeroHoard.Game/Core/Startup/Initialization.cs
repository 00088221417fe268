using System.Collections;

namespace HeroHoard.Game.Core;

/// <summary>A component with a start-up step; the loading scene runs the steps one after another.</summary>
public interface Initialization
{
    /// <summary>The step: does its work, yields, and ends when resumed.</summary>
    IEnumerator Init();
}
