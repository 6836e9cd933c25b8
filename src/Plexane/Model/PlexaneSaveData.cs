namespace Plexane;

/// <summary>The page asset: every page and view state, and what each of them places.</summary>
public sealed class PlexaneSaveData
{
    public PlexaneBaseSetting globalSetting = new();
    public List<ViewStateSaveData> viewStates = [];
    public List<ViewPageSaveData> viewPages = [];

    public sealed record ViewStateSaveData(Vector2 nodePosition, ViewState viewState);

    public sealed record ViewPageSaveData(Vector2 nodePosition, ViewPage viewPage);

    public sealed class PlexaneBaseSetting
    {
        public bool UseNavigationSetting;
        public string? ViewControllerObjectPath;
        public string UIPageTransformLayerName = "Default";

        /// <summary>Page roots are made under the first canvas of this tree.</summary>
        public Template UIRoot = new("UIRoot", () => SceneObject.Ui("UIRoot").With(new Canvas()).With(new Raycaster()));

        public SceneObject? UIRootScene;
        public SafePadding.PerEdgeValues edgeValues = new();
        public bool flipPadding;
        public float _maxWaitingTime = 1.5f;
        public float minimumTimeInterval = 0.2f;
        public List<string> userBreakPoints = [];

        public float MaxWaitingTime => Maths.Clamp01(_maxWaitingTime);
        public IEnumerable<string> breakPoints => userBreakPoints;
    }
}
