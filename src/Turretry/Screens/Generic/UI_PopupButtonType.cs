/*
 * Names the ten colours that a popup button can take; Sky is the default value.
 */
namespace Turretry;

public enum UI_PopupButtonType { Sky, Blue, Dark, Gray, Green, Orange, Purple, Red, White, Yellow }
