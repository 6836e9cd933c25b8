namespace Turretry.Engine;

/// <summary>Anything that shows a text, on the field or in the interface.</summary>
public interface ITextHolder
{
    string Text { get; set; }
}
