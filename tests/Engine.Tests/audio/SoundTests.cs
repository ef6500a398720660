namespace DongHanh.Engine.Tests;

public sealed class SoundTests
{
    [Fact]
    public void AToneHasItsLengthAndMeanPitchAndEndsWithoutACrackle()
    {
        var recipe = new Recipe("""[{"fromHertz": 200, "toHertz": 600, "seconds": 0.5, "volume": 3}]""");

        var samples = Sound.Load(recipe, "beep").Samples.ToArray();

        Assert.Equal(Sound.SampleRate / 2, samples.Length);
        // Too loud a tone that wrapped round instead of clipping would add waves of its own.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is (<= 0, > 0)), 193, 200);
        Assert.Equal((0, 0), (samples[0], samples[^1]));
    }

    sealed class Recipe(string json) : IAssetSource
    {
        public IEnumerable<string> List(string folder) => [];

        public string? ReadText(string path) => path == "sounds/beep.json" ? json : null;
    }
}
