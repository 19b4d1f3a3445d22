using System.Security.Cryptography;
using System.Text;

namespace Rubblefoot.ContentBuilder;

/// <summary>
/// Synthesises audio/*.wav from the recipes in sounds/. Each file carries a fingerprint of its recipe and is made again only when that
/// changes: synthesis takes seconds, and its last bits may differ from one processor to another.
/// </summary>
public sealed class SoundsStep : IBuildStep
{
    /// <summary>Raise this with any change to how recipes sound.</summary>
    private const int SynthesiserVersion = 1;

    public IEnumerable<DerivedFile> Build(ContentFolder content)
    {
        var book = new RecipeBook(content.List("sounds", "*.recipes").SelectMany(file => RecipeLine.ReadAll(file, content.ReadText(file))));
        foreach (var sound in book.Sounds)
        {
            string path = $"audio/{sound.Name}.wav";
            byte[] fingerprint = SHA256.HashData(Encoding.UTF8.GetBytes($"{SynthesiserVersion}\n{string.Join('\n', book.Sources(sound))}"));
            if (!content.ReadBytesIfAny(path).EndsWith(fingerprint))
                yield return new DerivedFile(path, WaveFile.Write(new Arranger(book, sound).Render(), fingerprint));
        }
    }
}
