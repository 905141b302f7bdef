using System.Runtime.InteropServices;

namespace Windsock.Engine;

/// <summary>An object's place in the hierarchy and in space. Members without "Local" in their name are in world space.</summary>
public sealed partial class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is worked out on demand. Everything below a stale transform is stale too.
    private bool stale = true;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private int version;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Link(parent);
    }

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: take a copy before moving or destroying children in a loop.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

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

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The scale along the object's own axes; only approximate below a parent that is both turned and unevenly scaled.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : new Vector3(
        Vector3.Dot(LocalToWorld.X.AsVector3(), Right),
        Vector3.Dot(LocalToWorld.Y.AsVector3(), Up),
        Vector3.Dot(LocalToWorld.Z.AsVector3(), Forward));

    public ref readonly Matrix4x4 LocalToWorld => ref Refreshed().localToWorld;

    /// <summary>Changes whenever the world pose may have, so that whatever is derived from the pose can be cached.</summary>
    public int Version => Refreshed().version;

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Owner.OnParentChanged();
        }
    }

    internal static List<Transform> Roots { get; } = [];

    /// <summary>Whether the latest change of parent kept the place in the world, as opposed to the local values.</summary>
    internal bool KeptWorldPose { get; private set; }

    private List<Transform> Siblings => Parent?.children ?? Roots;

    /// <summary>Makes this the last child of another transform, keeping either its place in the world or its local values.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || Owner.IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.Owner.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"\"{Owner}\" cannot become a child of \"{parent.Owner}\".");
        }

        var (position, worldRotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        KeptWorldPose = keepWorld;
        if (keepWorld)
        {
            Position = position;
            Rotation = worldRotation;
            LocalScale = Vector3.One;
            LocalScale = Divide(scale, WorldScale);
        }

        Owner.OnParentChanged();
    }

    /// <summary>Whether this is the other transform or lies below it.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    internal void Unlink() => Siblings.Remove(this);

    private void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        foreach (Transform child in Children)
        {
            child.MarkStale();
        }
    }

    private Transform Refreshed()
    {
        if (stale)
        {
            Refresh();
        }

        return this;
    }

    private void Refresh()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        version++;
        stale = false;
    }
}
