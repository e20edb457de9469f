namespace Brackenvole.Menu.Heroes;

/// <summary>Draws six ratings as a filled shape. It hides while a dialog is open.</summary>
sealed class RadarGraph : Component
{
    const float BlockRotation = -30, ReferenceHeight = 960;
    const int FirstHero = 1;

    static readonly Vector2 Place = new(177.5f, 38.5f);

    public static RadarGraph? instance;

    readonly List<Entity> _axisArr = [];
    float _posOffsetRate = 1;

    /// <summary>The axis that is copied.</summary>
    public GraphAxis axisBar { get; set; } = null!;

    /// <summary>The filled shape; the layout gives it its colours.</summary>
    public Polygon chart { get; set; } = null!;

    public void SetData(IReadOnlyList<int> ratings)
    {
        ShowGraph(InitParams(ratings));
        (Entity.Position, Entity.Scale) = (Place * _posOffsetRate, Vector2.One);
    }

    public void SetActiveFalse() => Entity.SetActive(false);

    public void SetActiveTrue() => Entity.SetActive(true);

    // At creation, so that the screen's first choice of hero reaches the graph.
    protected override void OnCreate()
    {
        instance = this;
        _posOffsetRate = MenuRoot.Current.DesignHeight / ReferenceHeight;
        axisBar.Entity.SetActive(false);
        SetData(HeroPropEvaluateData.EvaluateHeroByTypeId(FirstHero));
        (AlertDialog.enableCallBack, AlertDialog.disableCallBack) = (SetActiveFalse, SetActiveTrue);
    }

    /// <summary>Lays out one axis for each rating, and gives the places of their markers.</summary>
    List<Vector2> InitParams(IReadOnlyList<int> ratings)
    {
        foreach (var old in _axisArr) old.Destroy();
        _axisArr.Clear();
        return [.. ratings.Select((rating, i) => AddAxis(i, 360 / ratings.Count * i, Math.Abs(rating)))];
    }

    void ShowGraph(List<Vector2> corners) => (chart.Corners, chart.Entity.Rotation) = (corners, BlockRotation);

    /// <summary>Gives the place of the axis's marker within the graph.</summary>
    Vector2 AddAxis(int index, float degrees, int value)
    {
        var copy = axisBar.Entity.Copy(Entity);
        var axis = copy.Get<GraphAxis>()!;
        axis.sprite.SetActive(index == 0);
        axis.text?.SetActive(false);
        axis.marker.SetActive(false);
        axis.marker.Position = axis.marker.Position with { Y = axis.top.Position.Y * value / HeroPropEvaluateData.TopRating };
        (copy.Name, copy.Rotation) = (HeroPropEvaluateData.propNameArr[index], degrees);
        copy.SetActive(true);
        _axisArr.Add(copy);
        return Vector2.Transform(axis.marker.Position, copy.LocalMatrix);
    }
}
