using System.Numerics;

namespace Zelna.Engine;

/// <summary>
/// Position, rotation and scale of a game object relative to its parent, and the list of its
/// children. World values are derived from the parent chain. Angles are in degrees; Euler
/// angles apply z, then x, then y; +z is forward, +y up, +x right.
/// </summary>
public class Transform : Component
{
    Transform? parent;
    List<Transform> children = new();
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    public Transform? Parent => parent;

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public Transform Root => parent is null ? this : parent.Root;

    public Vector3 LocalPosition { get => localPosition; set => localPosition = value; }
    public Quaternion LocalRotation { get => localRotation; set => localRotation = Quaternion.Normalize(value); }
    public Vector3 LocalScale { get => localScale; set => localScale = value; }

    public Vector3 LocalEulerAngles
    {
        get => EulerOf(localRotation);
        set => localRotation = FromEuler(value);
    }

    public Vector3 EulerAngles
    {
        get => EulerOf(Rotation);
        set => Rotation = FromEuler(value);
    }

    public Vector3 Position
    {
        get => parent is null ? localPosition : Vector3.Transform(localPosition, parent.LocalToWorld);
        set => localPosition = parent is null ? value : Vector3.Transform(value, parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : Quaternion.Normalize(parent.Rotation * localRotation);
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>The product of the scales up the chain (exact while no parent is rotated against a non-uniform scale).</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    /// <summary>Local to world, in the row-vector convention of System.Numerics (v * M).</summary>
    public Matrix4x4 LocalToWorld => parent is null ? LocalMatrix : LocalMatrix * parent.LocalToWorld;

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public void Translate(Vector3 delta) => localPosition += delta;

    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * FromEuler(eulerDegrees);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the forward axis toward a world point.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        var forward = target - Position;
        if (forward.LengthSquared() < 1e-12f) return;
        Rotation = LookRotation(forward, worldUp);
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Moves the object under a new parent; with <paramref name="worldPositionStays"/> it keeps its world pose.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (newParent == parent) return;
        for (var t = newParent; t is not null; t = t.parent)
            if (t == this) throw new InvalidOperationException("A transform cannot become its own descendant.");

        Vector3 worldPos = Position;
        Quaternion worldRot = Rotation;
        Vector3 worldScale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;

        var objects = EngineRuntime.Current.Objects;
        if (parent is null) objects.RemoveRoot(GameObject);
        else parent.children.Remove(this);
        parent = newParent;
        if (parent is null) objects.AddRoot(GameObject);
        else parent.children.Add(this);

        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, parentScale.X), Div(worldScale.Y, parentScale.Y), Div(worldScale.Z, parentScale.Z));
        }
        OnParentChanged();
        if (wasActive != GameObject.ActiveInHierarchy) objects.HierarchyActivationChanged(GameObject);
    }

    /// <summary>After the parent changed (interface rectangles take their size from it).</summary>
    protected internal virtual void OnParentChanged() { }

    static float Div(float a, float b) => b == 0 ? a : a / b;

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? EngineRuntime.Current.Objects.RootIndex(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a path of child names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        Transform? current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            for (int i = 0; current is not null && i < current.children.Count; i++)
                if (current.children[i].GameObject.Name == part) { next = current.children[i]; break; }
            current = next;
            if (current is null) return null;
        }
        return current;
    }

    /// <summary>Finds a descendant at any depth by name, depth first.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if (child.GameObject.Name == name) return child;
            if (child.FindDeep(name) is { } found) return found;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    internal void AddChildRaw(Transform child)
    {
        child.parent = this;
        children.Add(child);
    }

    internal void DetachRaw()
    {
        parent?.children.Remove(this);
        parent = null;
    }

    internal override void ResetAfterMemberwiseClone()
    {
        parent = null;
        children = new List<Transform>();
        OnParentChanged();
    }

    public static Quaternion FromEuler(Vector3 degrees)
    {
        const float r = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(degrees.Y * r, degrees.X * r, degrees.Z * r);
    }

    /// <summary>Euler angles in [0, 360) of a rotation, in the order of <see cref="FromEuler"/>.</summary>
    public static Vector3 EulerOf(Quaternion q)
    {
        float x = q.X, y = q.Y, z = q.Z, w = q.W;
        float r02 = 2 * (x * z + w * y), r22 = 1 - 2 * (x * x + y * y);
        float r10 = 2 * (x * y + w * z), r11 = 1 - 2 * (x * x + z * z);
        float r12 = 2 * (y * z - w * x);
        float r00 = 1 - 2 * (y * y + z * z), r20 = 2 * (x * z - w * y);
        float ex, ey, ez;
        if (MathF.Abs(r12) < 0.99999f)
        {
            ex = MathF.Asin(-r12);
            ey = MathF.Atan2(r02, r22);
            ez = MathF.Atan2(r10, r11);
        }
        else
        {
            ex = r12 < 0 ? MathF.PI / 2 : -MathF.PI / 2;
            ey = MathF.Atan2(-r20, r00);
            ez = 0;
        }
        return new Vector3(Wrap(ex), Wrap(ey), Wrap(ez));
    }

    static float Wrap(float radians)
    {
        float d = radians * 180f / MathF.PI % 360f;
        if (d < 0) d += 360f;
        return d >= 359.9995f ? 0f : d;
    }

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z);
        if (x.LengthSquared() < 1e-10f) x = Vector3.Cross(Vector3.UnitZ, z); // looking straight up or down
        if (x.LengthSquared() < 1e-10f) x = Vector3.UnitX;
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var m = new Matrix4x4(
            x.X, x.Y, x.Z, 0,
            y.X, y.Y, y.Z, 0,
            z.X, z.Y, z.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
