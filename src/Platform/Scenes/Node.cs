/*
 * Holds a node's local pose and its own active switch, and derives from them the world pose and
 * the activity in the tree. The pose is pulled: a change marks the node and everything below it
 * stale, and a read recomputes it from the ancestors down. Activity is pushed: RefreshActivity
 * flips the flags through the branch, then creates, enables or disables the components it
 * gathered. Reparenting and destruction go through these same two paths.
 */
namespace Cinderframe.Platform.Scenes;

/// <summary>A place in a scene's tree: a pose, children, and the components that give it behaviour.</summary>
public sealed class Node : Entity
{
    public const string DefaultLayer = "Default";

    private PackedList<Node> children = new();
    private PackedList<Component> components = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    /// <summary>
    /// True from the start, so a new node raises no Moved until its pose has been read once.
    /// </summary>
    private bool isPoseStale = true;
    private bool isActive;

    /// <summary>An active, empty node; without a parent it joins the active scene.</summary>
    public Node(string name, Node? parent = null)
        : this(name, parent ?? World.Current.Scenes.Active.Root, isActive: true) => IsActiveInTree = Parent!.IsActiveInTree;

    /// <summary>A node that stays dormant until <see cref="RefreshActivity"/>, so that a template can be wired first.</summary>
    internal Node(string name, Node? parent, bool isActive)
    {
        Name = name;
        Parent = parent;
        this.isActive = isActive;
        parent?.children.Add(this);
    }

    /// <summary>Raised when the world pose changes, and then not again until someone has read that pose.</summary>
    public event Action? Moved;

    internal event Action? LayerChanged;

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public string Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    } = DefaultLayer;

    /// <summary>None only for the root of a scene.</summary>
    public Node? Parent { get; private set; }

    public NodeList<Node> Children => children.AsView();
    public NodeList<Component> Components => components.AsView();
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Active, and so is every ancestor.</summary>
    public bool IsActiveInTree { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return worldRotation;
        }
        // World rotation is the parent's times the local one, so the parent's is undone from the
        // left. Under a parent turned 90 degrees about Y, a wanted 90 degrees about Y leaves no
        // local turn.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales up the tree.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            UpdatePose();
            return worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A scale of zero up the tree gives a matrix that can't be inverted, and the answer is then
    /// the local origin.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
            Forward = direction;
    }

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    /// <summary>Without a parent, the node moves to the top of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= World.Scenes.Active.Root;
        if (parent == Parent || IsDestroyed)
            return;

        // IsWithin counts the node itself, so this bars a node from going under itself or a
        // descendant, which would close a loop that the recursive walks never leave.
        if (parent.IsDestroyed || parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} can't be put under {parent.Path}.");

        // Read before the parent changes, while the old world pose can still be worked out.
        // Reading also clears the stale flag, which MarkPoseStale needs clear in order to raise
        // Moved.
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkPoseStale();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            // Scale 2 under a parent of scale 4 becomes 0.5 locally. A zero in the parent's scale
            // gives infinity or NaN, and the local scale then stays as it was.
            if (scale / parent.Scale is var relative && float.IsFinite(relative.LengthSquared()))
                LocalScale = relative;
        }

        RefreshActivity();
    }

    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.CreateIfActive();
        component.UpdateRunning();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components.AsSpan())
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Attach(this);
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        if (ShouldBeActiveInTree() == IsActiveInTree)
            return;

        // All flags change before any component hears of it, and all are created before any is enabled.
        var affected = World.Schedule.BorrowList();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.CreateIfActive();
        foreach (var component in affected)
            component.UpdateRunning();

        World.Schedule.ReturnList(affected);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Switched off while the branch is still whole, so the components below are disabled and
        // their routines stopped before the loops destroy them.
        IsActive = false;
        // A component detaches itself and a child removes itself from its parent, which is what
        // ends these loops. Children go from the last, so that no others have to shift.
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
            children[^1].DestroyNow();

        IsDestroyed = true;
        Moved = null;
        if (Parent is not null)
            Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
    }

    private bool ShouldBeActiveInTree() => isActive && !IsDestroyed && (Parent?.IsActiveInTree ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        // A child whose own switch is off is already as it should be, and the spread stops there
        // with its branch untouched.
        if (ShouldBeActiveInTree() == IsActiveInTree)
            return;

        IsActiveInTree = !IsActiveInTree;
        foreach (var component in components.AsSpan())
        {
            affected.Add(component);
            // UpdateRunning would not cover this: a component that was not enabled sees no change
            // there, yet its routines may still be going.
            if (!IsActiveInTree)
                component.StopRoutines();
        }

        foreach (var child in children.AsSpan())
            child.SpreadActivity(affected);
    }

    private void Change<T>(ref T member, T value)
        where T : IEquatable<T>
    {
        if (member.Equals(value))
            return;

        member = value;
        MarkPoseStale();
    }

    /// <summary>
    /// Reading a pose refreshes the ancestors too, so no fresh node sits below a stale one, and the
    /// walk may stop at the first stale node.
    /// </summary>
    private void MarkPoseStale()
    {
        // Everything below a stale node is stale too.
        if (isPoseStale)
            return;

        isPoseStale = true;
        // Children come before the event, so that a Moved handler of this node reads their new
        // pose.
        foreach (var child in children.AsSpan())
            child.MarkPoseStale();

        Moved?.Invoke();
    }

    private void UpdatePose()
    {
        if (!isPoseStale)
            return;

        isPoseStale = false;
        worldRotation = localRotation;
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        if (Parent is null)
            return;

        // Scale and turn apply first, then the local offset, then the parent. A local (1, 0, 0)
        // under an unturned parent at (10, 0, 0) with scale 2 lands at (12, 0, 0).
        worldMatrix *= Parent.WorldMatrix;
        // The field can be read directly because the WorldMatrix getter above has just brought the
        // parent up to date.
        worldRotation = Parent.worldRotation * localRotation;
    }
}
