namespace DongHanh.LocalServer;

/// <summary>Stands in for e-mail: each letter is a text file in the data folder's "outbox", and later letters sort later.</summary>
public sealed class Outbox(World world)
{
    public string Folder => Path.Combine(world.Options.DataFolder, "outbox");

    public void Send(string to, string subject, string body)
    {
        var path = Path.Combine(Folder, $"{world.NextId("Mail"):D6}.txt");
        world.OnCommit(() =>
        {
            OwnerOnly.MakeFolder(Folder);
            OwnerOnly.WriteText(path, $"To: {to}\nSubject: {subject}\n\n{body}\n");
        });
    }
}
