namespace DongHanh.Client.Events;

/// <summary>What a board of a points event's milestones shows, from the popup of the event or from the rankings.</summary>
public static class MilestoneBoard
{
    public static Task<InfoQuaDaNhan> Standing(int idEvent, CancellationToken load) =>
        Get("EventTichDiems/diemtichluy").Authorized().With("IDEvent", idEvent).Until(load).Read<InfoQuaDaNhan>();

    /// <summary>The milestones with gifts that the player may still claim.</summary>
    public static async Task<IEnumerable<MocTichDiemEventRespones>> Listed(
        int idEvent,
        InfoQuaDaNhan standing,
        CancellationToken load
    )
    {
        var milestones = await Get("EventTichDiems/quamoc")
            .With("IDEvent", idEvent)
            .Waiting()
            .Until(load)
            .List<MocTichDiemEventRespones>();
        return milestones.Where(milestone => milestone.IsListed(standing) && milestone.Quas.Count > 0);
    }

    /// <returns>The server's word on the claim.</returns>
    public static Task<string> Claim(MocTichDiemEventRespones milestone) =>
        Post("EventTichDiems/quamoc").Authorized().WithBody(new { IDMoc = milestone.ID }).Waiting().Text();
}
