/*
 * Keeps the list in two forms: ListToiDoi for use and IDPlayerToDois, its JSON, for storage. The
 * list is unpacked on demand, and changes are packed back into the string. They reach the device
 * only when the record is stored.
 */
namespace DongHanh.Client.Frame;

public sealed partial class SaveLocalSetting
{
    List<SaveToDoi> ListToiDoi = [];

    /// <summary>The players whose team invitations are accepted without asking.</summary>
    public List<SaveToDoi> GetDSToDoi()
    {
        if (ListToiDoi.Count == 0 && IDPlayerToDois != "")
            ListToiDoi = ReadOrNew<SaveToDoiWrapper>(IDPlayerToDois).list;
        return ListToiDoi;
    }

    public bool Check_Send_AutoVaoToDoi(string IDPlayer) => GetDSToDoi().Exists(entry => entry.IDPlayer == IDPlayer);

    public void AddToDoi(string idplayer, string nameplayer)
    {
        // This check also unpacks the stored list; without that, PackToDoi could overwrite the
        // earlier entries with the new one alone.
        if (Check_Send_AutoVaoToDoi(idplayer))
            return;

        ListToiDoi.Add(new() { IDPlayer = idplayer, Name = nameplayer });
        PackToDoi();
    }

    public void RemoveToDoi(string idplayer)
    {
        if (GetDSToDoi().Find(entry => entry.IDPlayer == idplayer) is { } found)
            ListToiDoi.Remove(found);
        PackToDoi();
    }

    void PackToDoi() => IDPlayerToDois = Json.Write(new SaveToDoiWrapper { list = ListToiDoi });

    public sealed class SaveToDoi
    {
        public string IDPlayer = "";
        public string Name = "";
    }

    public sealed class SaveToDoiWrapper
    {
        public List<SaveToDoi> list = [];
    }
}
