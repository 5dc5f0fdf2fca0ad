namespace Thawstead.Engine.Scene;

// The world pose is cached, and worked out again only after the node or an ancestor has moved.
public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool moved = true;
    private int poseVersion;

    /// <summary>Raised at the first move since the world pose was last read; a handler must not read it.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>In degrees; read back between -180 and 180.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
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
            Settle();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down the tree; exact unless a rotated node lies under a stretched one.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent is null ? value : value.DividedBy(Parent.Scale);
    }

    /// <summary>In degrees; read back between -180 and 180.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation.Apply(Vector3.UnitZ);
        set => Rotation = Rotations.LookAlong(value);
    }

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Settle();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have; lets a cache tell cheaply that it is still good.</summary>
    public int PoseVersion
    {
        get
        {
            Settle();
            return poseVersion;
        }
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Quaternion.Conjugate(LocalRotation).Apply(inParent - LocalPosition).DividedBy(LocalScale);
    }

    private void MarkMoved()
    {
        // Everything below a moved node is marked already.
        if (moved)
            return;
        moved = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Settle()
    {
        if (!moved)
            return;
        moved = false;
        poseVersion++;

        worldMatrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.X *= LocalScale.X;
        worldMatrix.Y *= LocalScale.Y;
        worldMatrix.Z *= LocalScale.Z;
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is null)
            return;
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * worldRotation;
    }
}
