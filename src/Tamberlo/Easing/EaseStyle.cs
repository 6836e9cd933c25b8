namespace Tamberlo;

/// <summary>Stored data holds these by number, so the order is fixed, the odd one of the quadratic three included.</summary>
public enum EaseStyle
{
    Linear, LinearEaseIn, LinearEaseOut, LinearEaseInOut,
    QuadEaseIn, QuadEaseInOut, QuadEaseOut,
    BounceEaseIn, BounceEaseOut, BounceEaseInOut,
    CircleEaseIn, CircleEaseOut, CircleEaseInOut,
    CubicEaseIn, CubicEaseOut, CubicEaseInOut,
    ElasticEaseIn, ElasticEaseOut, ElasticEaseInOut,
    ExpoEaseIn, ExpoEaseOut, ExpoEaseInOut,
    BackEaseIn, BackEaseOut, BackEaseInOut,
    QuartEaseIn, QuartEaseOut, QuartEaseInOut,
    QuintEaseIn, QuintEaseOut, QuintEaseInOut,
    SineEaseIn, SineEaseOut, SineEaseInOut,
    StrongEaseIn, StrongEaseOut, StrongEaseInOut,
}
