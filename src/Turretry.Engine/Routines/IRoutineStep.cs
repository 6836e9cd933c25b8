namespace Turretry.Engine;

/// <summary>Work that its owner resumes by hand, one step at a time.</summary>
public interface IRoutineStep
{
    bool Finished { get; }

    void Resume(float delta);
}
