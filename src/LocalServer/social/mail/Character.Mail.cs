namespace DongHanh.LocalServer;

public sealed partial class Character
{
    /// <summary>Leaves a text, as markup, in its inbox.</summary>
    public void Mail(string text) => State<Inbox>().Add(new(text, World.Now));
}
