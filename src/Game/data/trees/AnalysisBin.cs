namespace Rubblefoot.Game.Data;

/// <summary>Cuts a pack into its slices. A pack begins with their count, then an offset and a length for each.</summary>
public static class AnalysisBin
{
    private const int EntrySize = 2 * sizeof(int);

    /// <summary>An entry that points outside the pack is logged and skipped.</summary>
    public static void AnalysisData(byte[] byteData, Action<byte[]>? CallBack)
    {
        var reader = new ByteBufferRead(byteData);
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
        {
            if (reader.Residue() < EntrySize)
            {
                Log.Error($"The pack ends after {i} of its {count} entries.");
                return;
            }

            var (offset, length) = (reader.ReadInt32(), reader.ReadInt32());
            if (offset < 0 || length < 0 || length > byteData.Length - offset)
                Log.Error($"Entry {i} lies outside the pack.");
            else
                CallBack?.Invoke(byteData[offset..(offset + length)]);
        }
    }
}
