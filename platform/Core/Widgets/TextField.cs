namespace Tenfold.Platform;

/// <summary>Decides on a typed character: gives the character to insert, or the null character to refuse it.</summary>
public delegate char CharacterValidator(string text, int charIndex, char addedChar);

/// <summary>A line that the user types into after tapping it.</summary>
public sealed class TextField : Box
{
    private const int LongestText = 16;

    private readonly Label content;
    private readonly Label hint;

    /// <param name="hint">Shown while the field is empty and not being typed into.</param>
    public TextField(Label content, Label hint)
    {
        TakesTaps = true;
        this.hint = Add(hint);
        this.content = Add(content);
    }

    public event Action<string>? Changed;

    /// <summary>Each sees what the one before it let through.</summary>
    public IList<CharacterValidator> Validators { get; } = [];

    public string Text
    {
        get => content.Text;
        set
        {
            if (content.Text == value)
                return;
            content.Text = value;
            UpdateHint();
            Changed?.Invoke(value);
        }
    }

    internal void SetFocused(bool focused)
    {
        content.ShowsCaret = focused;
        UpdateHint();
    }

    internal void Insert(char typed)
    {
        foreach (CharacterValidator validator in Validators)
            typed = typed == '\0' ? typed : validator(Text, Text.Length, typed);
        if (!char.IsControl(typed) && !char.IsSurrogate(typed) && Text.Length < LongestText)
            Text += typed;
    }

    internal void Backspace() => Text = Text[..Math.Max(0, Text.Length - 1)];

    private void UpdateHint() => hint.Active = Text.Length == 0 && !content.ShowsCaret;
}
