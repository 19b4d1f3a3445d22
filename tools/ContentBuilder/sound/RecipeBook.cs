/*
 * Indexes the recipe heads by kind and name, and resolves the references between them. The
 * constructor rejects unknown kinds, missing names and duplicates; a missing instrument or an
 * endless phrase only shows when a sound that uses it is looked up or expanded.
 */
namespace Rubblefoot.ContentBuilder;

/// <summary>All recipes. Instruments and phrases are shared, whichever file they stand in.</summary>
internal sealed class RecipeBook
{
    private const int DeepestPhrase = 16;

    /// <summary>
    /// The kind is part of the key, so an instrument and a phrase may share a name.
    /// </summary>
    private readonly Dictionary<(string Kind, string Name), RecipeLine> recipes = [];

    public RecipeBook(IEnumerable<RecipeLine> heads)
    {
        foreach (var head in heads)
        {
            if (head.Kind is not ("sound" or "instrument" or "phrase") || head.Name == "")
                throw head.Fault("expected sound, instrument or phrase, and a name");
            if (!recipes.TryAdd((head.Kind, head.Name), head))
                throw head.Fault($"there is another {head.Kind} \"{head.Name}\"");
        }
    }

    public IEnumerable<RecipeLine> Sounds => recipes.Values.Where(recipe => recipe.Kind == "sound");

    public RecipeLine InstrumentOf(RecipeLine play) =>
        recipes.GetValueOrDefault(("instrument", play.Name)) ?? throw play.Fault($"there is no instrument \"{play.Name}\"");

    /// <summary>A line's tokens, with phrases and repeats ("beat*4") written out.</summary>
    public IEnumerable<string> Expand(RecipeLine line, int depth = 0) => line.Tokens.SelectMany(token =>
    {
        string[] parts = token.Split('*');
        // A token that names no phrase stands for itself, be it a note, a rest or a hit. Expansion
        // is lazy, so the depth limit is what ends a phrase that leads back to itself.
        IEnumerable<string> once = !recipes.TryGetValue(("phrase", parts[0]), out var phrase) ? [parts[0]]
            : depth < DeepestPhrase ? Expand(phrase, depth + 1)
            : throw phrase.Fault("the phrase contains itself");
        // A count is cut to a whole number, so "beat*2.5" plays twice.
        return Enumerable.Repeat(once, parts is [_, var count] ? (int)line.Parse(count) : 1).SelectMany(tokens => tokens);
    });

    /// <summary>All the text on which a sound depends.</summary>
    public IEnumerable<string> Sources(RecipeLine sound) => sound.Body.Where(line => line.Kind == "play")
        .SelectMany(play => Expand(play).Prepend($"{InstrumentOf(play)}")).Prepend($"{sound}");
}
