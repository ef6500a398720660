namespace DongHanh.Client.Events;

/// <summary>The picture of an event's points, which its attributes name.</summary>
public static class PointsIcon
{
    /// <summary>Empty when the event names none.</summary>
    public static string Of(EventRespone ev)
    {
        if (ev.Attributes == "")
            return "";

        try
        {
            return Json.Read<EventRespone.AttributesData>(ev.Attributes).IconItem;
        }
        catch (WireException failure)
        {
            Log.Error($"The attributes of the event {ev.Name} are unreadable: {failure.Message}");
            return "";
        }
    }
}
