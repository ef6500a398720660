namespace DongHanh.Engine.Scenes;

public partial class Node
{
    Matrix3x2 worldMatrix;
    bool hasMoved = true;
    Vector2 positionBeforeStep;
    long movedInStep = -1;

    /// <summary>In the parent's units; y is up.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            if (field == value)
                return;

            if (!Time.IsInPhysicsStep)
                movedInStep = -1;
            else if (movedInStep != Time.PhysicsSteps)
                (positionBeforeStep, movedInStep) = (field, Time.PhysicsSteps);
            field = value;
            Moved();
            // A layer that has only moved is drawn as it was.
            if (SortingOrder is null)
                LookChanged();
        }
    }

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            Moved();
            LookChanged();
        }
    }

    /// <summary>An x of -1 mirrors the node and its children.</summary>
    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            Moved();
            LookChanged();
        }
    } = Vector2.One;

    /// <summary>In world units; for what is on the canvas, in UI units from the window's lower left.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!hasMoved)
                return worldMatrix;

            var local = Matrix3x2.CreateScale(Scale * Unit);
            if (Rotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            local.Translation = Position;
            hasMoved = false;
            return worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    /// <summary>The length of this node's unit in its parent's units.</summary>
    private protected virtual float Unit => 1;

    /// <summary>
    /// How far behind its position the node is drawn. Physics steps and frames do not keep time with each other, so what
    /// the last step moved is shown part of the way there.
    /// </summary>
    Vector2 Lag =>
        movedInStep == Time.PhysicsSteps && Parent is not null
            ? Vector2.TransformNormal(positionBeforeStep - Position, Parent.WorldMatrix) * (1 - Time.StepProgress)
            : default;

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var back) ? Vector2.Transform(worldPoint, back) : default;

    void Moved()
    {
        if (hasMoved)
            return;

        hasMoved = true;
        foreach (var child in children)
            child.Moved();
    }
}
