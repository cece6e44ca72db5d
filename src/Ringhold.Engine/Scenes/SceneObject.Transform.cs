namespace Ringhold.Engine;

// Where the object is. World y points up, and angles are degrees, counter-clockwise.
public partial class SceneObject
{
    private Matrix3x2 worldMatrix;
    private bool worldMatrixStale = true;
    private bool mayHaveFreshChildren;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = new Vector2(value, LocalPosition.Y);
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = new Vector2(LocalPosition.X, value);
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldMatrixStale)
                RebuildWorldMatrix();
            return worldMatrix;
        }
    }

    /// <summary>
    /// The point of the parent that <see cref="LocalPosition"/> is measured from: an anchor, in the interface.
    /// </summary>
    protected virtual Vector2 Origin => Vector2.Zero;

    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint)
    {
        var matrix = WorldMatrix;
        // Pool parents sit untransformed at the origin, so this is the road nearly every move takes.
        if (matrix.IsIdentity)
            return worldPoint;
        return Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
    }

    /// <summary>Forgets the world placement of this subtree. A stale object never has a fresh descendant.</summary>
    protected void Invalidate()
    {
        if (worldMatrixStale)
            return;
        worldMatrixStale = true;
        if (!mayHaveFreshChildren)
            return;
        mayHaveFreshChildren = false;
        foreach (var child in children)
            child.Invalidate();
    }

    private void RebuildWorldMatrix()
    {
        var (sin, cos) = LocalRotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
        var scale = LocalScale;
        var offset = Origin + LocalPosition;
        var local = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, offset.X, offset.Y);
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldMatrixStale = false;
        // Asked first, so that children drawn on different cores do not all write to their parent.
        if (Parent is { mayHaveFreshChildren: false })
            Parent.mayHaveFreshChildren = true;
    }
}
