namespace DongHanh.Engine.Scenes;

/// <summary>Each member names the method of <see cref="Behaviour"/> that has "On" before it.</summary>
[Flags]
enum Hook
{
    Created = 1,
    Shown = 2,
    Started = 4,
    Frame = 8,
    LateFrame = 16,
    PhysicsStep = 32,
    Hidden = 64,
    Destroyed = 128,
}
