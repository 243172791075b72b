/*
 * Builds and places the popup that a Dropdown shows while it is open. Open makes a root whose
 * button closes the list on a click, a board inside it, and a scrolling column with one row per
 * option. The instance sits on the board and only places it, in Awake and again in each
 * LateUpdate. A row's click goes back through the dropdown, which holds the root and destroys it
 * in Close.
 */
namespace OddsAndEnds.Engine;

/// <summary>The open list of a <see cref="Dropdown"/>: a canvas over everything, with rows "option0" onwards.</summary>
internal sealed class DropdownList : Behaviour
{
    private const int SortingOrder = 30000;
    private const float Margin = 12;
    private const float Radius = 14;
    private const float TextInset = 24;

    private Dropdown _dropdown = null!;

    public static SceneObject Open(Dropdown dropdown)
    {
        // The dropdown closes it; a scene load must not.
        var popup = new SceneObject(nameof(DropdownList)) { KeepAcrossScenes = true };
        popup.Add<Canvas>().SortingOrder = SortingOrder;
        popup.Add<Button>().OnClick += dropdown.Close;

        var board = new SceneObject("list", popup);
        board.Add(dropdown.ListSprite is { } sprite
            ? new Image { Sprite = sprite }
            : new Image { Color = Color.Paper, Radius = Radius });
        var padding = dropdown.ListPadding;
        var viewport = new SceneObject("viewport", board);
        viewport.Fill();
        viewport.SizeDelta = new Vector2(0, -2 * padding);

        var content = new SceneObject("content", viewport);
        content.Fill();
        content.Add(new VerticalLayout { Stretch = true, Padding = new Thickness(padding, 0, padding, 0) });
        content.Add(new ContentFitter { FitHeight = true });
        for (var index = 0; index < dropdown.Options.Count; index++)
            AddRow(dropdown, content, index);

        // The initializer sets the dropdown before Add is called, so that Awake can already place
        // the board by it.
        board.Add(new DropdownList { _dropdown = dropdown });
        // Rows stand in option order, so the value is also the child's index. It is in range
        // because the dropdown opens only with options and clamps its value.
        board.Add<ScrollView>().ScrollTo(content.Children[dropdown.Value]);
        return popup;
    }

    protected override void Awake() => Place();

    protected override void LateUpdate() => Place();

    private static void AddRow(Dropdown dropdown, SceneObject content, int index)
    {
        var row = new SceneObject($"option{index}", content) { SizeDelta = new Vector2(0, dropdown.ItemHeight) };
        var isChosen = index == dropdown.Value;
        var ground = (Image)row.Add(new Image { Radius = Radius, Color = isChosen ? dropdown.HighlightColor : Color.Clear });
        var hovered = isChosen ? dropdown.HighlightColor : dropdown.HighlightColor.WithAlpha(0.4f);
        var button = (Button)row.Add(new Row(ground, hovered) { HoverScale = 1, PressedScale = 1 });
        button.OnClick += () =>
        {
            // Closed first, so that listeners to the value find IsOpen false. This destroys the
            // row too, but the lambda needs only the dropdown and its own index.
            dropdown.Close();
            dropdown.Value = index;
        };

        var label = new SceneObject("label", row);
        label.Fill();
        label.SizeDelta = new Vector2(-2 * TextInset, 0);
        var text = label.Add<Text>();
        text.Value = dropdown.Options[index];
        text.Color = dropdown.ItemColor;
        text.Bold = isChosen;
        text.FontSize = dropdown.Label?.FontSize ?? text.FontSize;
        text.Align = dropdown.Label?.Align ?? text.Align;
    }

    // Under the dropdown, and pushed up as far as it takes to stay in the window.
    private void Place()
    {
        var popup = Owner.Parent!;
        var anchor = Rect.FromCorners(popup.ToLocal(_dropdown.Owner.WorldRect.Min), popup.ToLocal(_dropdown.Owner.WorldRect.Max));
        var wholeHeight = _dropdown.Options.Count * _dropdown.ItemHeight + 2 * _dropdown.ListPadding;
        var height = Math.Min(wholeHeight, popup.Size.Y - 2 * Margin);
        // The lower edge stays at least 12 above the popup's: with that bottom at 1000 and a
        // height of 452 (five rows of 84 and twice 16), the top is at most 536.
        var top = Math.Min(anchor.Bottom + Margin / 2, popup.Rect.Bottom - Margin - height);
        Owner.SizeDelta = new Vector2(anchor.Width, height);
        Owner.Position = new Vector2(anchor.Center.X, top + height / 2);
    }

    private sealed class Row(Image ground, Color hovered) : Button
    {
        /// <summary>
        /// Taken when the row is made, so the ground must have its resting color before that.
        /// </summary>
        private readonly Color _resting = ground.Color;

        public override void OnPointerEnter(PointerEvent pointer)
        {
            base.OnPointerEnter(pointer);
            ground.Color = hovered;
        }

        public override void OnPointerExit(PointerEvent pointer)
        {
            base.OnPointerExit(pointer);
            ground.Color = _resting;
        }
    }
}
