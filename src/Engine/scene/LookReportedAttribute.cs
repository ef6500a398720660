namespace DongHanh.Engine.Scenes;

/// <summary>
/// The drawing hooks of a node class so marked draw nothing but what the node reports with <see cref="Node.LookChanged"/>,
/// so that a layer of such nodes that has only moved is drawn again from its last quads. A hook that poses the node
/// as it draws may still do so: a pose that is not still keeps that frame's quads from being kept.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LookReportedAttribute : Attribute;
