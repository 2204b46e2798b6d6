using System.Globalization;

namespace Tenfold;

/// <summary>Lets only digits into a text field, and drops leading zeros.</summary>
public sealed class AutoRemoveLeadingZero : Script
{
    private bool isProcessing;

    public required TextField inputField { get; init; }

    /// <summary>
    /// A decimal digit of any script, such as the full-width ones of a Chinese input method, goes in as the ASCII digit
    /// that it stands for, so that the field reads the number that it shows.
    /// </summary>
    public char ValidateInput(string text, int charIndex, char addedChar) =>
        char.IsDigit(addedChar) ? (char)('0' + (int)char.GetNumericValue(addedChar)) : '\0';

    public void OnValueChanged(string text)
    {
        if (isProcessing || text is not ['0', _, ..])
            return;
        isProcessing = true;
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int number))
            inputField.Text = Numbers.Whole(number);
        isProcessing = false;
    }

    protected override void OnFirstFrame()
    {
        inputField.Validators.Add(ValidateInput);
        inputField.Changed += OnValueChanged;
    }

    protected override void OnDestroy() => inputField.Changed -= OnValueChanged;
}
