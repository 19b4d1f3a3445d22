namespace Rubblefoot.ContentBuilder;

/// <summary>Makes derived files from sources. It writes nothing itself, and the same sources must give the same bytes.</summary>
public interface IBuildStep
{
    /// <exception cref="ContentException">A source is faulty.</exception>
    IEnumerable<DerivedFile> Build(ContentFolder content);
}
