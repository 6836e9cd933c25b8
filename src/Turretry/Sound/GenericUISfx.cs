/*
 * Pairs a moment in the interface with one clip; two pairs are equal when both halves are.
 */
namespace Turretry;

public enum GenericUISfx
{
    BtnDown,
    BtnUp,
    OverlayPageShow,
    OverlayPageLeave,
    ViewPageChangeStart,
    ViewPageChangeEnd,
    RewardPageShow,
    RewardItemClaimed,
    BagIn,
    BagOut,
    CoinDrop,
    BattleStart,
}

public readonly record struct GenericUISfxSet(GenericUISfx sfxType, AudioClip clip);
