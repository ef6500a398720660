namespace DongHanh.Client.Events;

/// <summary>The kinds of event that the client tells apart.</summary>
public enum BANG_XEP_HANG
{
    /// <summary>Top-up packages.</summary>
    GOI_NAP = 30,
}
