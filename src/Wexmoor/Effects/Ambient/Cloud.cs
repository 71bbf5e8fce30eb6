namespace Wexmoor.Effects;

/// <summary>A group of clouds, two or three of its sprites, that drifts across the map once.</summary>
public sealed class Cloud(params Image[] cloudlist) : Component
{
    const float Step = 0.2f, Crossing = 700, LeftwardStart = 300;
    const int LowestRise = 200, HighestRise = 299;

    static readonly int[][] Formations = [[0, 1, 2], [0, 2], [1, 2], [0, 1]];

    float nowpos, movegab;

    protected override void OnCreate()
    {
        var formation = Rng.Looks.Pick(Formations);
        foreach (var (index, cloud) in cloudlist.Index())
            cloud.Node.Active = formation.Contains(index);

        var rightward = Rng.Looks.Range(0, 2) == 1;
        movegab = rightward ? Step : -Step;
        Node.LocalPosition += new Vector3(rightward ? 0 : LeftwardStart, Rng.Looks.Range(LowestRise, HighestRise + 1), 0);
    }

    protected override void OnUpdate()
    {
        if (nowpos >= Crossing)
            return;
        Node.X += movegab;
        nowpos += Step;
    }
}
