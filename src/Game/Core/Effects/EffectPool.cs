namespace Cinderframe.Game.Core;

/// <summary>The copies of one effect template. A copy is free again as soon as its node is switched off.</summary>
public sealed class EffectPool
{
    private readonly Pool<Node> items;
    private readonly Node home;
    private Node parent;
    private Vector3 position;

    public EffectPool(Template template, Node home)
    {
        this.home = home;
        parent = home;
        items = new Pool<Node>(item => item.IsActive, Switch, () => template.Create(position, Quaternion.Identity, parent));
    }

    public int Count => items.Count;

    /// <summary>Shows a copy, which is already in its place when it is switched on.</summary>
    public Node Take(Vector3 at, Node? under = null)
    {
        // A copy that was put under a unit is destroyed with it.
        items.RemoveAll(item => !item.Exists());
        position = at;
        parent = under ?? home;
        return items.GetFree();
    }

    public void Release(Node item) => items.Release(item);

    private void Switch(Node item, bool isOn)
    {
        var wanted = isOn ? parent : home;
        if (item.Parent != wanted)
            item.SetParent(wanted, keepWorldPose: false);
        if (isOn)
            item.Position = position;
        item.IsActive = isOn;
    }
}
