namespace DongHanh.Desktop;

/// <summary>A place that keeps one block of bytes from other users of the machine.</summary>
interface IVault
{
    /// <summary>Empty when nothing is kept.</summary>
    byte[] Read();

    void Write(byte[] bytes);
}
