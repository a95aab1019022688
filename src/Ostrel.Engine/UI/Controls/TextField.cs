namespace Ostrel.Engine.UI;

/// <summary>One line of text that the player edits after clicking it. The selection is all of the text or nothing.</summary>
public sealed class TextField : Control, IPointerDownHandler
{
    private const float CaretWidth = 3;

    /// <summary>Shows the text, left-aligned and without tags.</summary>
    public Label Label = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder;

    /// <summary>A child of the label, anchored to its left edge. It widens to mark the selection.</summary>
    public Image? Caret;

    public int MaxLength = 200;

    private string _text = "";
    private int _caret;
    private bool _allSelected;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        (IsFocused, _allSelected, _caret) = (IsOperable, false, 0);
        var x = Label.RectNode.ScreenToLocal(pointer.Position)?.X;
        while (_caret < _text.Length && Label.GetGlyphRect(_caret).Center.X < x)
        {
            _caret++;
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => IsFocused = false;

    protected override void Update()
    {
        if (Input.PointerDown && PointerEvents.FindHandler<TextField>(GraphicRaycaster.Pick(Input.PointerPosition)) != Node)
        {
            IsFocused = false;
        }

        if (IsFocused)
        {
            if (Input.TypedText.Length > 0)
            {
                Edit(_caret, _caret, Input.TypedText);
            }

            foreach (var key in Input.Device.Keys)
            {
                Press(key);
            }
        }

        Show();
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Edit(Math.Max(_caret - 1, 0), _caret, "");
                break;
            case Key.Delete:
                Edit(_caret, Math.Min(_caret + 1, _text.Length), "");
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                var step = key is Key.Home or Key.End || _allSelected ? _text.Length : 1;
                _caret = Math.Clamp(_caret + (key is Key.Left or Key.Home ? -step : step), 0, _text.Length);
                _allSelected = false;
                break;
            case Key.SelectAll:
                _allSelected = _text.Length > 0;
                break;
            case Key.Copy when _allSelected:
                Input.Clipboard.Text = _text;
                break;
            case Key.Cut when _allSelected:
                Input.Clipboard.Text = _text;
                Text = "";
                break;
            case Key.Paste:
                Edit(_caret, _caret, Input.Clipboard.Text);
                break;
            case Key.Enter:
                IsFocused = false;
                Submitted?.Invoke(_text);
                break;
            case Key.Escape:
                IsFocused = false;
                break;
        }
    }

    private void Edit(int start, int end, string text) => Replace(_allSelected ? 0 : start, _allSelected ? _text.Length : end, text);

    // Only characters that are one unit long and show are kept, so a position in the text is also the index of a glyph.
    private void Replace(int start, int end, string text)
    {
        var room = MaxLength - (_text.Length - (end - start));
        var added = string.Concat(text.Where(c => !char.IsControl(c) && !char.IsSurrogate(c)).Take(room));
        _text = _text[..start] + added + _text[end..];
        (_caret, _allSelected) = (start + added.Length, false);
        Label.Text = _text;
    }

    private void Show()
    {
        Placeholder?.Node.SetActive(_text.Length == 0);
        var caretX = !IsFocused || _caret == 0 ? 0 : Label.GetGlyphRect(_caret - 1).Max.X - Label.RectNode.Rect.X;

        // A long text slides left to keep the caret in view.
        Label.RectNode.AnchoredPosition = new Vector2(MathF.Min(Label.RectNode.Size.X - caretX - CaretWidth, 0), 0);
        if (Caret != null)
        {
            Caret.Node.SetActive(IsFocused && (_allSelected || Time.UnscaledNow % 1 < 0.6f));
            Caret.Alpha = _allSelected ? 0.35f : 1;
            Caret.RectNode.AnchoredPosition = new Vector2(_allSelected ? 0 : caretX, 0);
            Caret.RectNode.Size = Caret.RectNode.Size with { X = _allSelected ? Label.TextSize.X : CaretWidth };
        }
    }
}
