namespace Rubblefoot.Engine;

/// <summary>A choice among texts. A click shows the list above everything else; a click beside the list closes it.</summary>
public sealed class Dropdown : ClickControl
{
    private const int ListOrder = 30_000;

    private readonly List<Node> temporary = [];
    [Setting] private string[] options = [];
    [Setting] private int value;

    /// <summary>Raised on real changes only, also those made by code. A clone starts without listeners.</summary>
    public event Action<int>? Changed;

    /// <summary>Shows the chosen option.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>The part that drops down; inactive in the layout.</summary>
    public Node List { get; set; } = null!;

    /// <summary>An inactive row inside the list, with a label on or below it. Its copies are named "Item 0", "Item 1" and so on.</summary>
    public Button ItemTemplate { get; set; } = null!;

    /// <summary>Setting them chooses the first, without raising <see cref="Changed"/>.</summary>
    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            (options, this.value) = ([.. value], 0);
            Close();
        }
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            int chosen = Math.Clamp(value, 0, Math.Max(0, options.Length - 1));
            if (chosen == this.value)
                return;
            this.value = chosen;
            ShowChoice();
            Changed?.Invoke(chosen);
        }
    }

    /// <summary>Null when there are no options.</summary>
    public string? SelectedText => options.ElementAtOrDefault(value);

    public override void Click()
    {
        Close();
        string layer = Node.GetAbove<Canvas>()?.SortingLayer ?? SortingLayers.Default;
        var canvas = List.Get<Canvas>() ?? List.Add<Canvas>();
        (canvas.SortingLayer, canvas.Order) = (layer, ListOrder);

        var backdrop = new RectNode("Backdrop", Node) { Size = Screen.Size * 4 };
        backdrop.Add(new Canvas { SortingLayer = layer, Order = ListOrder - 1 });
        backdrop.Add(new Picture { Color = Color.Clear });
        backdrop.Add(new Button { LayoutAction = Close });
        temporary.Add(backdrop);

        for (int i = 0; i < options.Length; i++)
            temporary.Add(AddItem(i));
        List.Active = true;
    }

    public void Close()
    {
        foreach (var node in temporary)
        {
            node.Active = false;
            node.Destroy();
        }
        temporary.Clear();
        List?.Active = false;
        ShowChoice();
    }

    protected override void OnEnable() => Close();

    private Node AddItem(int index)
    {
        var item = ItemTemplate.CloneWithNode(ItemTemplate.Node.Parent);
        (item.Node.Name, item.Node.Active) = ($"Item {index}", true);
        item.Node.GetBelow<Label>()?.Text = options[index];
        item.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return item.Node;
    }

    private void ShowChoice() => Caption?.Text = SelectedText;
}
