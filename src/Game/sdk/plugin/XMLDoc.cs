using System.Xml.Linq;

namespace VXSDK.Plugin;

/// <summary>An XML file, such as an Android manifest, whose elements are told apart by their <c>name</c> attribute.</summary>
public sealed class XMLDoc
{
    public const string NsStrAndroid = "http://schemas.android.com/apk/res/android";
    public const string NsStrTools = "http://schemas.android.com/tools";

    private static readonly PerRun<Dictionary<string, XNamespace>> nsDic = new(() => []);

    private readonly XDocument _doc;
    private readonly XNamespace _ns;
    private readonly string _filename;
    private XElement? _root;

    /// <param name="rootName">The root that the file must have, and that a new document is given.</param>
    /// <param name="xNamespace">The namespace of the <c>name</c> and <c>value</c> attributes.</param>
    public XMLDoc(string? path, string xmlName, string? rootName = null, string xNamespace = "")
    {
        _ns = GetNamespace(xNamespace);
        _filename = Path.Join(path, xmlName);
        if (!string.IsNullOrEmpty(path))
            Directory.CreateDirectory(path);

        _doc = File.Exists(_filename) ? XDocument.Load(_filename) : new XDocument(new XDeclaration("1.0", "utf-8", "yes"));
        if (string.IsNullOrEmpty(rootName))
            return;
        if (Root is null)
            _doc.Add(new XElement(rootName));
        else if (Root.Name != rootName)
            throw new InvalidDataException(rootName + " is not current root node in xml file");
    }

    public static XNamespace NsAndroid => GetNamespace(NsStrAndroid);
    public static XNamespace NsTools => GetNamespace(NsStrTools);
    public static XNamespace NsNone => GetNamespace("");

    public XDocument Document => _doc;
    public XElement? Root => _root ??= _doc.Root;

    public static XMLDoc Load(string filePath, string? rootName = null, string xNamespace = "")
    {
        var file = new FileInfo(filePath);
        return new XMLDoc(file.DirectoryName ?? "", file.Name, rootName, xNamespace);
    }

    public static XNamespace GetNamespace(string ns)
    {
        if (!nsDic.Value.TryGetValue(ns, out var known))
            nsDic.Value[ns] = known = XNamespace.Get(ns);
        return known;
    }

    public static void CheckAndAddNamespace(XElement rootElement, string nsAttrName, string nsAttrValue)
    {
        var declaration = XNamespace.Xmlns + nsAttrName;
        if (rootElement.Attribute(declaration) is null)
            rootElement.Add(new XAttribute(declaration, nsAttrValue));
    }

    public void CheckAndAddNamespace(string nsAttrName, string nsAttrValue)
    {
        if (Root is null)
            Log.Error(_filename + "文档没有根标签，无法添加命名空间属性");
        else
            CheckAndAddNamespace(Root, nsAttrName, nsAttrValue);
    }

    public void Save() => _doc.Save(_filename);

    public XElement? GetElementOfAttrName(XElement parent, string elementName, string valueOfNameAttr) =>
        FirstNamed(parent.Elements(elementName), valueOfNameAttr);

    public XElement? GetDescendantsOfAttrName(XElement parent, string elementName, string attrName) =>
        FirstNamed(parent.Descendants(elementName), attrName);

    /// <summary>The child with that name attribute, appended first when there is none.</summary>
    public XElement ElementOfAttrName(XElement parent, string elementName, string valueOfNameAttr)
    {
        if (GetElementOfAttrName(parent, elementName, valueOfNameAttr) is { } found)
            return found;
        var child = AddChild(parent, elementName);
        child.Add(MakeAttr("name", valueOfNameAttr));
        return child;
    }

    public XAttribute MakeAttr(string attrName, string? attrValue) => new(_ns + attrName, attrValue ?? "");

    public XElement AddChild(XElement parent, string elementName)
    {
        var child = new XElement(elementName);
        parent.Add(child);
        return child;
    }

    public void SetAttributeValue(XElement element, string attrName, string? attrVal)
    {
        if (attrVal is not null)
            element.SetAttributeValue(_ns + attrName, attrVal);
    }

    public void SetElementValue(XElement parent, string elementName, string valueOfNameAttr, string? valueOfValueAttr) =>
        SetAttributeValue(ElementOfAttrName(parent, elementName, valueOfNameAttr), "value", valueOfValueAttr);

    public void SetElementInnerValue(XElement parent, string elementName, string valueOfNameAttr, string? innerValue)
    {
        if (innerValue is not null)
            ElementOfAttrName(parent, elementName, valueOfNameAttr).Value = innerValue;
    }

    private XElement? FirstNamed(IEnumerable<XElement> elements, string name) =>
        elements.FirstOrDefault(element => element.Attribute(_ns + "name")?.Value == name);
}
