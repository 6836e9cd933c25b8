namespace Turretry;

/// <summary>The parts of a dialog that its page binds, recolours or switches off.</summary>
public sealed record DialogParts(SceneObject Window, LocalisedText Title, Recolourable Ribbon, KitButton Close, KitButton Ok);
