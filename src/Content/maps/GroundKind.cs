namespace DongHanh.Content.Maps;

/// <summary>The class of a shape in a map's "ground" layer. Kinds are painted in this order.</summary>
public enum GroundKind
{
    Path,
    Clearing,
    Paving,
    Seal,
    Soil,
    Paddy,
    Water,

    /// <summary>The only land: all outside it is open sky.</summary>
    Island,
    Cliff,
    Forest,
}
