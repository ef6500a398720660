namespace DongHanh.Client.Events;

/// <summary>The picture of an event's points, which its attributes name.</summary>
public static class PointsIcon
{
    /// <summary>Shows the event's points picture on <paramref name="avatar"/>, which is hidden when the event names none.</summary>
    /// <returns>The picture's id, or empty.</returns>
    public static string Show(Image avatar, EventRespone ev)
    {
        var icon = Of(ev);
        avatar.SetActive(icon != "");
        if (icon != "")
            avatar.Sprite = SpriteManager.instance.GetSprite(icon, ITEM_TYPE.NULL);
        return icon;
    }

    static string Of(EventRespone ev)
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
