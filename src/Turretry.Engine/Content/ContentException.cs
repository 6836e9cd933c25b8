/*
 * Carries the errors of broken content, as a list and in its message.
 */
namespace Turretry.Engine;

public sealed class ContentException(IReadOnlyList<string> errors)
    : Exception("The game's content is broken:" + string.Concat(errors.Select(error => "\n  " + error)))
{
    public IReadOnlyList<string> Errors => errors;
}
