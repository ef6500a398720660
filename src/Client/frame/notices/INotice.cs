namespace DongHanh.Client.Frame;

/// <summary>A notice that stands over the HUD, such as the toast: it keeps the HUD's pieces in sight, and is none of them.</summary>
public interface INotice;
