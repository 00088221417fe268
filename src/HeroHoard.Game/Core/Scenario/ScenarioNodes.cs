using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>The live nodes a scenario names by path, whose first part is a scene root ("Main/Frame/Back").</summary>
public static class ScenarioNodes
{
    public static Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in Runtime.Roots)
        {
            if (root.Name == rootName)
            {
                return slash < 0 ? root : root.Find(path[(slash + 1)..]);
            }
        }
        return null;
    }

    public static Node Get(string path) => Find(path) ?? throw new InvalidOperationException($"no node {path}");

    /// <summary>The text shown by a node, without colour tags.</summary>
    public static string TextOf(string path) => Get(path).GetRequired<Text>().PlainText;

    public static bool Shown(string path) => Find(path)?.ActiveInHierarchy ?? false;
}
