/*
 * Carries the pages or states involved in a change to the controller's event handlers.
 */
namespace Plexane;

public sealed record ViewPageEventArgs(ViewPage currentViewPage, ViewPage? lastViewPage);

public sealed record ViewStateEventArgs(ViewState currentViewState, ViewState lastViewState);

public sealed record ViewPageTrisitionEventArgs(ViewPage viewPageWillLeave, ViewPage viewPageWillShow);
