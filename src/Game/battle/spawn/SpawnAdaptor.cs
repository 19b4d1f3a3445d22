namespace SpawnRuntime;

/// <summary>The nests that serve one spawn, those in the air apart from those on the ground.</summary>
public sealed class SpawnAdaptor(IAdaptorController _adaptorCtl)
{
    private readonly List<Nest> _birdNests = [];
    private readonly List<Nest> _normalNests = [];

    public void AddNest(Nest? nest)
    {
        if (nest is not null)
            Nests(nest._nestData._isPlane).Add(nest);
    }

    public Nest? Match(int spriteType) =>
        Nests(spriteType == GameConstants.SPRITE_TYPE_BIOLOGY_PLANE) is [_, ..] nests ? _adaptorCtl.Matching(nests) : null;

    private List<Nest> Nests(bool inTheAir) => inTheAir ? _birdNests : _normalNests;
}
