namespace DongHanh.LocalServer;

/// <summary>A row that only its owner can name in a request, and that is deleted with its owner.</summary>
public abstract class OwnedRow : Row
{
    public string OwnerId { get; set; } = "";

    public Character Owner => World.Characters.Get(OwnerId);

    /// <summary>Put up for sale: until it is sold or taken back, its owner cannot name it in a request.</summary>
    public virtual bool IsOnOffer => false;
}
