/*
 * Records the lifecycle calls of a component while its node is attached, ticked, hidden and shown,
 * and compares the log with the expected order. Runtime is static, so each test starts and ends
 * with a reset.
 */
using HeroHoard.Engine;
using Xunit;

namespace HeroHoard.Tests;

public sealed class NodeTests : IDisposable
{
    public NodeTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    private sealed class Probe(List<string> log, string name) : Behaviour
    {
        protected override void Awake() => log.Add(name + ".Awake");

        protected override void OnEnable() => log.Add(name + ".OnEnable");

        protected override void OnDisable() => log.Add(name + ".OnDisable");

        protected override void Start() => log.Add(name + ".Start");

        protected override void Update() => log.Add(name + ".Update");
    }

    [Fact]
    public void Components_follow_awake_enable_start_update_and_disable_with_the_hierarchy()
    {
        var log = new List<string>();
        var root = new Node("Root");
        var parent = root.Add("Parent", default);
        var child = parent.Add("Child", default);
        child.AddComponent(new Probe(log, "c"));
        // The tree is not yet part of the runtime, so even Awake has to wait for AddRoot.
        Assert.Empty(log);

        Runtime.AddRoot(root);
        Assert.Equal(["c.Awake", "c.OnEnable"], log);

        Runtime.Tick(0.016f);
        Runtime.Tick(0.016f);
        // Start waits for the first tick and runs once, just before the first Update.
        Assert.Equal(["c.Awake", "c.OnEnable", "c.Start", "c.Update", "c.Update"], log);

        log.Clear();
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.Active);
        // A tick while the parent is hidden must leave no Update in the log. Showing the parent
        // again brings OnEnable only, without a second Awake or Start.
        Runtime.Tick(0.016f);
        parent.SetActive(true);
        Assert.Equal(["c.OnDisable", "c.OnEnable"], log);
    }

    [Fact]
    public void Hiding_a_hidden_child_under_a_hidden_parent_changes_nothing_and_sibling_order_is_kept()
    {
        var log = new List<string>();
        var root = new Node("Root");
        Runtime.AddRoot(root);
        var a = root.Add("A", default);
        var b = root.Add("B", default);
        var c = root.Add("C", default);
        b.AddComponent(new Probe(log, "b"));
        root.SetActive(false);
        // The node is already inactive through its parent, so no second OnDisable may follow. Its
        // own flag is now off too, so showing the root does not enable it.
        b.SetActive(false);
        root.SetActive(true);
        Assert.Equal(["b.Awake", "b.OnEnable", "b.OnDisable"], log);

        c.SetAsFirstSibling();
        Assert.Equal([c, a, b], root.Children);
        // Moving C to the front shifts B from index 1 to 2.
        Assert.Equal(2, b.GetSiblingIndex());
        Assert.Same(b, root.Find("B"));
        Assert.Equal("Root/B", b.Path);
    }
}
