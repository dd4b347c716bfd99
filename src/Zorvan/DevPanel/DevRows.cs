using Zorvan.Engine.ImmediateGui;

namespace Zorvan.DevPanel;

/// <summary>A small button that changes the number being edited, without applying it.</summary>
public sealed record NumberStep(string Text, int Amount, int Least = int.MinValue, float Width = 0.05f);

/// <summary>The kinds of row that the tabs are made of. Widths are shares of the screen's.</summary>
public sealed class DevRows(Gui gui, Action close)
{
    public const float Tenth = 0.1f;
    public const float Fifth = 0.2f;
    public const float Wide = 0.3f;

    public static IReadOnlyList<NumberStep> LevelSteps { get; } = [new("-", -1, Least: 1), new("+", 1)];

    public Gui Gui => gui;

    /// <summary>Opens a row that begins with a caption.</summary>
    public Gui.Scope Row(string caption)
    {
        var row = gui.Horizontal();
        gui.Label(caption, Fifth);
        return row;
    }

    public void Text(string caption, string text)
    {
        using (Row(caption)) gui.Label(text);
    }

    /// <summary>A number that reaches the model only when it is applied.</summary>
    public void Number<TNumber>(string caption, ref TNumber buffer, Action<TNumber> apply, params IReadOnlyList<NumberStep> steps)
        where TNumber : struct, IBinaryInteger<TNumber>
    {
        using var row = Row(caption);
        buffer = gui.NumberField(buffer);
        foreach (var step in steps)
            if (gui.Button(step.Text, step.Width))
                buffer = TNumber.CreateSaturating(Int128.Max(step.Least, Int128.CreateChecked(buffer) + step.Amount));
        ApplyButtons(buffer, apply);
    }

    public void ApplyButtons<TValue>(TValue value, Action<TValue> apply)
    {
        Button("Apply", () => apply(value), Tenth);
        ClosingButton("Apply&Close", () => apply(value), Tenth);
    }

    /// <summary>Yes or no, applied as soon as it changes.</summary>
    public void Choice(string caption, bool value, Action<bool> apply, string? remark = null)
    {
        using var row = Row(caption);
        var chosen = value ? 0 : 1;
        if (gui.Toolbar(ref chosen, ["Да", "Нет"], Fifth)) apply(chosen == 0);
        if (remark is not null) gui.Label(remark);
    }

    public void Button(string text, Action action, float width = Fifth)
    {
        if (gui.Button(text, width)) action();
    }

    /// <summary>A button that closes the panel after it has acted.</summary>
    public void ClosingButton(string text, Action action, float width = Fifth)
    {
        if (!gui.Button(text, width)) return;

        action();
        close();
    }
}
