namespace Tenfold;

/// <summary>The two buttons under whichever panel is open on the hero tab: one closes it, the other uses, equips or unequips.</summary>
public sealed record ActionButtons(Button Close, Button Action, Label Caption)
{
    /// <summary>Shows both buttons, with this action in place of any earlier one.</summary>
    public void Offer(string caption, Action action)
    {
        Caption.Text = caption;
        Action.SetListener(action);
        SetActive(true);
    }

    public void SetActive(bool active) => Close.Active = Action.Active = active;
}
