namespace VXSDK.Plugin.Pref;

/// <summary>A stored object that tells its <see cref="ObjectPrefData{T}"/> when it has changed.</summary>
public class PrefObject
{
    private Action? onChange;

    public void SetChangeListener(Action? onChange) => this.onChange = onChange;

    /// <summary>The object itself. A subclass that wants <c>IsChanged</c> to see its edits returns a copy.</summary>
    public virtual PrefObject Clone() => this;

    public bool IsEqual(PrefObject? other) => Equals(other);

    public void OnDataChange() => onChange?.Invoke();
}
