/*
 * Keeps, for each attribute, an observable value and the list of parameter sets it is computed
 * from. AddProperty must register an attribute before sets can be given for it. AddParameters then
 * stores a system's set and, if automatic refresh is on, has the value recomputed: the sets are
 * summed slot by slot, the formula is applied and the result is assigned to the property. With
 * refresh off, the caller must run CalculatePropertyValue itself.
 */
using System.Text;

namespace Rubblefoot.Game.Fighters;

/// <summary>Observable attribute values, each computed from the parameter sets that the contributing systems have handed in.</summary>
public class PropertiesBase
{
    private readonly Dictionary<int, Property<OperationData>> m_properties = [];

    // At most one set per system, held by reference.
    private readonly Dictionary<int, List<AttributeFormulaParameters>> m_formulaParameters = [];

    private StringBuilder m_builder => field ??= new();

    /// <summary>Whether a change of parameters recomputes its attribute at once. Off while the holder is being filled.</summary>
    public bool AutoRefreshValue { get; set; }

    /// <summary>The value of an attribute that this holder is known to have. Setting it calls the attribute's listeners.</summary>
    public OperationData this[int propertyType]
    {
        get => m_properties[propertyType].value;
        set => m_properties[propertyType].value = value;
    }

    public static Property<T> CreateProperty<T>(int type, T val) => new() { type = type, value = val };

    /// <summary>
    /// Registers the id in both dictionaries, which keeps their keys alike; a second property with
    /// the same id throws. The object is stored, not copied, so a property added to two holders has
    /// one value for both, but a separate list of sets in each.
    /// </summary>
    public void AddProperty(Property<OperationData> p)
    {
        m_properties.Add(p.type, p);
        m_formulaParameters.Add(p.type, []);
    }

    public bool ContainsProperty(int propertyType) => m_properties.ContainsKey(propertyType);

    public Property<OperationData>? FindProperty(int propertyType)
    {
        if (!m_properties.TryGetValue(propertyType, out var property))
            Logger.LogWarning($"@PropertiesBase.FindProperty() PropertyType:{propertyType} Error");
        return property;
    }

    /// <summary>
    /// For an unknown id this only logs a warning and the callback is not attached.
    /// </summary>
    public void AddListener(int type, Action<int, OperationData> callback) => FindProperty(type)?.OnValueChanged += callback;

    public void RemoveListener(int type, Action<int, OperationData> callback) => FindProperty(type)?.OnValueChanged -= callback;

    /// <summary>Takes a system's set in place of the one that it gave before. A set that was changed in place is handed in again.</summary>
    public void AddParameters(int propertyType, AttributeFormulaParameters parameters)
    {
        // A system's first set is appended and a differing one replaces the old. A stored set that
        // was changed in place compares equal to itself, so the list stays as it is. For an
        // unknown attribute the set is dropped with logged errors.
        if (FindParameters(propertyType, parameters.systemType) is not { } known)
            FindParametersList(propertyType)?.Add(parameters);
        else if (!known.IsSame(parameters))
            SetParameters(propertyType, parameters.systemType, parameters);
        // Runs even when the set compared equal, because that is how a change made in place
        // reaches the value.
        if (AutoRefreshValue)
            CalculatePropertyValue(propertyType);
    }

    public void CalculatePropertyValue(int type)
    {
        if (FindProperty(type) is not { } property || FindParametersList(type) is not { } sets)
            return;
        var oldValue = property.value;
        var summary = AttributeCalculationFormula.SummaryParameters(type, sets);
        property.value = AttributeCalculationFormula.Calculate(summary);
        // Must follow the calculation, since recycling zeroes the slots.
        summary.Recycle();
        if (GameConstants.DEBUG_MODEL)
        {
            var (before, after) = (oldValue.ToJson(), property.value.ToJson());
            Logger.Log($"__@PropertiesBase.CalculatePropertyValue(), type={type}, oldValue={before}, newValue={after}");
        }
    }

    /// <summary>
    /// Null can mean an unknown attribute, logged as an error, or merely a system that has given no
    /// set yet.
    /// </summary>
    public AttributeFormulaParameters? FindParameters(int attributeType, SystemType_AttributeRelated systemType)
    {
        if (!m_formulaParameters.TryGetValue(attributeType, out var sets))
        {
            Log.Error($"@PropertiesBase.FindParameters() attributeType:{attributeType} Error");
            return null;
        }
        var found = sets.Find(set => set.systemType == systemType);
        if (found is null && GameConstants.DEBUG_MODEL)
            Logger.Log($"@PropertiesBase.FindParameters() not find attributeType:{attributeType} systemType:{systemType}");
        return found;
    }

    public List<AttributeFormulaParameters>? FindParametersList(int attributeType)
    {
        if (!m_formulaParameters.TryGetValue(attributeType, out var sets))
            Log.Error($"@PropertiesBase.FindParametersList() attributeType:{attributeType} Error");
        return sets;
    }

    /// <summary>
    /// Replaces an existing set only: it adds none for a new system and does not recompute the
    /// value. An unknown attribute gets a throwaway empty list, so the loop does nothing.
    /// </summary>
    public void SetParameters(int attributeType, SystemType_AttributeRelated systemType, AttributeFormulaParameters parameters)
    {
        var sets = FindParametersList(attributeType) ?? [];
        for (int i = 0; i < sets.Count; i++)
        {
            if (sets[i].systemType == systemType)
                sets[i] = parameters;
        }
    }

    public override string ToString()
    {
        var text = m_builder.Clear();
        foreach (var property in m_properties.Values.Where(property => property.value.number != 0))
            text.Append($"propertyID = {property.type}, value = {property.value.ToJson()};\n");
        return text.ToString();
    }
}
