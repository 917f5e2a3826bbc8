namespace Kreo.Scenes;

/// <summary>Where a scenelet is, in its parent and in the world. Y is up; rotations are degrees anticlockwise.</summary>
public sealed class Transform
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 matrix;
    private bool isStale = true;

    internal Transform(Scenelet scenelet) => Scenelet = scenelet;

    /// <summary>
    /// This transform or one above it changed. Raised once, and then not again until <see cref="Matrix"/> is read.
    /// </summary>
    internal event Action? WentStale;

    public Scenelet Scenelet { get; }

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => (Parent?.Rotation ?? 0) + (localRotation * ParentHandedness);
        set => LocalRotation = (value - (Parent?.Rotation ?? 0)) * ParentHandedness;
    }

    /// <summary>The product of the scales from the root down to here.</summary>
    public Vector2 Scale => localScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>Takes a local point into the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (isStale)
            {
                matrix = Matrix3x2.CreateScale(localScale)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation))
                    * Matrix3x2.CreateTranslation(localPosition)
                    * (Parent?.Matrix ?? Matrix3x2.Identity);
                isStale = false;
            }

            return matrix;
        }
    }

    private Transform? Parent => Scenelet.Parent?.Transform;

    // Under a mirrored parent, a turn goes the other way round.
    private float ParentHandedness => Parent?.Matrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>A world point as this transform sees it; one scaled to nothing sees only its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    internal void SetWorldPose(Vector2 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;

        Vector2 parentScale = Parent?.Scale ?? Vector2.One;
        if (parentScale.X != 0 && parentScale.Y != 0)
        {
            LocalScale = scale / parentScale;
        }
    }

    internal void MarkStale()
    {
        if (isStale)
        {
            return;
        }

        isStale = true;
        for (int i = 0; i < Scenelet.Children.Count; i++)
        {
            Scenelet.Children[i].Transform.MarkStale();
        }

        WentStale?.Invoke();
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkStale();
        }
    }
}
