namespace DongHanh.Client.Items;

static class Wearer
{
    /// <summary>The name of the pet that wears a piece; null when the server cannot be asked.</summary>
    public static async Task<string?> Of(int piece, CancellationToken wanted)
    {
        try
        {
            return await Get("InventoryItem/pokemon-weared").With("IDItem", piece).Until(wanted).Text();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            return null;
        }
    }
}
