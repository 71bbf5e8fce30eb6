namespace Wexmoor.Effects;

/// <summary>A group of clouds, two or three of its sprites, that drifts across the map once.</summary>
public sealed class Cloud(params Image[] cloudlist) : Component
{
    const float Step = 0.2f, Crossing = 700, LeftwardStart = 300;
    const int LowestRise = 200, HighestRise = 299;

    static readonly int[][] Formations = [[0, 1, 2], [0, 2], [1, 2], [0, 1]];

    /// <summary>1 drifts to the right, 0 to the left.</summary>
    int dir;

    /// <summary>The distance moved, the distance to move, and the step of a frame.</summary>
    float nowpos, despos, movegab;

    protected override void OnCreate()
    {
        var formation = Rng.Looks.Pick(Formations);
        foreach (var (index, cloud) in cloudlist.Index())
            cloud.Node.Active = formation.Contains(index);

        dir = Rng.Looks.Range(0, 2);
        (movegab, despos) = (dir == 1 ? Step : -Step, Crossing);
        Node.LocalPosition += new Vector3(dir == 1 ? 0 : LeftwardStart, Rng.Looks.Range(LowestRise, HighestRise + 1), 0);
    }

    protected override void OnUpdate()
    {
        if (nowpos >= despos)
            return;
        Node.X += movegab;
        nowpos += Step;
    }
}
