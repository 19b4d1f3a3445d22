namespace Extend.Sound;

/// <summary>The key of a looping effect: its owner's id and the sound's name.</summary>
public readonly record struct IdStruct(int id, string name)
{
    public static IdStruct None => new(0, "");

    public override int GetHashCode() => (name?.GetHashCode() ?? 0) + id * 512;

    public override string ToString() => $"id : {id}, name : {name}";
}
