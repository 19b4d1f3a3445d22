namespace Rubblefoot.Game.Fighters;

/// <summary>Access to the environment of a fighter's tree. A read leaves the caller's value alone when there is no such entry.</summary>
public interface IAIPerformer
{
    void UpdateParameter(string name, bool value);
    void UpdateParameter(string name, int value);
    void UpdateParameter(string name, float value);
    bool GetParameterValue(string name, ref int value);
    bool GetParameterValue(string name, ref float value);
    bool GetParameterValue(string name, ref bool value);
}
