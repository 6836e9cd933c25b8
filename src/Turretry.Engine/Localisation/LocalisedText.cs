namespace Turretry.Engine;

/// <summary>Keeps the label on its object showing a term, with its parameters filled in, in the current language.</summary>
public sealed class LocalisedText : Component
{
    readonly Dictionary<string, string> parameters = [];

    /// <summary>Raised just before the text is put together: the moment to set the prefix and suffix.</summary>
    public event Action? Localising;

    /// <summary>Empty leaves the label to whoever writes to it.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = "";

    public string Prefix { get; set; } = "";
    public string Suffix { get; set; } = "";
    public Label Label => Owner.Require<Label>();

    /// <summary>Fills "{[name]}", now and after every change of term or language.</summary>
    public void SetParameter(string name, string value)
    {
        if (parameters.GetValueOrDefault(name) == value) return;
        parameters[name] = value;
        Apply();
    }

    public void SetParameter(string name, int value) => SetParameter(name, value.ToString());

    /// <summary>Writes the text to the label, even while the object sleeps.</summary>
    public void Apply()
    {
        if (Term.Length == 0 || Owner?.Get<Label>() is not { } label) return;
        Localising?.Invoke();
        string text = Localisation.Translate(Term);
        foreach ((string name, string value) in parameters) text = Localisation.Fill(text, name, value);
        label.Text = Prefix + text + Suffix;
    }

    protected internal override void OnWake()
    {
        Localisation.LanguageChanged += Apply;

        // A label that already has a text was written to on purpose, perhaps by its page just before it showed.
        if (Label.Text.Length == 0) Apply();
    }

    protected internal override void OnDestroy() => Localisation.LanguageChanged -= Apply;
}
