namespace Turretry.Engine;

/// <summary>A ribbon along the way that its object has come, narrowing and fading with age.</summary>
public sealed class TrailRenderer : WorldRenderer, IColored
{
    const int Capacity = 6;

    // Newest first.
    readonly (Vector3 Position, double Time)[] marks = new (Vector3, double)[Capacity];
    int count;

    /// <summary>The ribbon's cross-section runs down the middle of this picture. Without one its edges are hard.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    /// <summary>At the head, in the object's own units.</summary>
    public float Width { get; set; } = 0.2f;

    public float Seconds { get; set; } = 0.15f;

    protected internal override bool HasPicture => count > 0;

    /// <summary>Forgets the way so far. Call it after a teleport; enabling does it too.</summary>
    public void Clear() => count = 0;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        double now = Time.Now;
        if (count > 0 && now - marks[0].Time < Seconds / (Capacity - 2)) return;
        marks.AsSpan(0, Capacity - 1).CopyTo(marks.AsSpan(1));
        marks[0] = (Transform.Position, now);
        count = Math.Min(count + 1, Capacity);
    }

    protected internal override bool IsSeenFrom(in Projection view) =>
        view.Sees(Transform.Position, Width + Vector3.Distance(Transform.Position, marks[count - 1].Position));

    protected internal override void Draw(WorldPainter painter)
    {
        float halfWidth = Width * Transform.LocalToWorld.X.AsVector3().Length() / 2f;
        double now = Time.Now;
        Vector2 head = painter.View.ToCanvas(Transform.Position);
        Vector2? headSide = null;
        float headLife = 1f;

        foreach ((Vector3 position, double time) in marks.AsSpan(0, count))
        {
            Vector2 tail = painter.View.ToCanvas(position);
            float life = 1f - (float)(now - time) / Seconds;
            if (life < 0f) (tail, life) = (Vector2.Lerp(head, tail, headLife / (headLife - life)), 0f);

            Vector2 way = tail - head;
            if (way.LengthSquared() > 1f)
            {
                Vector2 across = Vector2.Normalize(new Vector2(-way.Y, way.X)) * halfWidth * painter.View.ScaleAt(position);
                Vector2 tailSide = across * Taper(life);
                painter.Band(Sprite, head, headSide ?? across * Taper(headLife), Faded(headLife),
                    tail, tailSide, Faded(life), Additive);
                (head, headSide, headLife) = (tail, tailSide, life);
            }
            if (life == 0f) return;
        }
    }

    static float Taper(float life) => 0.25f + 0.75f * life;

    Color Faded(float life) => Color.WithAlpha(Color.A * life);
}
