namespace Wexmoor.Effects;

/// <summary>Plays a set of particle systems together, and returns to the pool when the longest has finished.</summary>
public sealed class ParticleManager : PooledEffect
{
    public List<ParticleSystem?> m_ListParticle = [];

    /// <summary>The systems share one sheet that holds every frame group, and each play chooses its frames.</summary>
    public bool m_One_MatSystem = true;

    public int m_ImageTotalCnt;

    /// <summary>The images in one frame group.</summary>
    public int m_ImageBundleCnt;

    /// <summary>Each particle draws one of <see cref="m_ImageRandomCnt"/> images. Otherwise each system has its own.</summary>
    public bool m_ImageRandom;

    public int m_ImageRandomCnt;

    /// <summary>The seconds from the last play to the return.</summary>
    public float DestroyItem { get; private set; }

    /// <summary>Plays with the images of frame group <paramref name="tex_index"/>.</summary>
    public void Play(Vector3 pos, int tex_index, float z)
    {
        if (m_One_MatSystem)
            ChooseFrames(tex_index * m_ImageBundleCnt);
        PlayAt(pos, z);
    }

    /// <summary>Plays with every system tinted, and showing the first image of its sheet.</summary>
    public void Play(Vector3 pos, Color color, float z)
    {
        if (m_ListParticle.Count == 0)
            LogNotSetUp();
        foreach (var system in m_ListParticle)
        {
            system?.UsesSheet = false;
            system?.Color = color;
        }
        PlayAt(pos, z);
    }

    /// <summary>Sets the box in which every system's particles appear.</summary>
    public void SetShapeBox(Vector3 box)
    {
        foreach (var system in m_ListParticle)
            system?.Box = box.XY;
    }

    void PlayAt(Vector3 pos, float z)
    {
        Node.Position = pos + new Vector3(0, 0, z);
        DestroyItem = 0;
        foreach (var system in m_ListParticle)
        {
            system?.Play();
            DestroyItem = Math.Max(DestroyItem, system?.TotalTime ?? 0);
        }
        RestoreAfter(DestroyItem);
    }

    void ChooseFrames(int first)
    {
        if (m_ListParticle.Count == 0 || m_ImageTotalCnt < 1 || m_ImageBundleCnt < 1)
        {
            LogNotSetUp();
            return;
        }

        for (var i = 0; i < m_ListParticle.Count; i++)
        {
            if (m_ListParticle[i] is not { } system)
                continue;
            var images = m_ImageRandom ? RandomRun(first) : OwnImage(first, i);
            system.Frame = (images.Min / m_ImageTotalCnt, images.Max / m_ImageTotalCnt);
        }
    }

    Between RandomRun(int first)
    {
        if (first + m_ImageRandomCnt <= m_ImageTotalCnt)
            return (first, first + m_ImageRandomCnt);
        Log.Error("이펙트 이미지의 갯수를 벗어난 범위가 입력됨." + Node.Name);
        return first;
    }

    Between OwnImage(int first, int position)
    {
        if (first + position <= m_ImageTotalCnt)
            return first + position;
        Log.Error("이펙트 index보다 이미지가 적다!" + Node.Name);
        return position;
    }

    void LogNotSetUp() => Log.Error("EffectManager가 세팅되지 않았습니다. : " + Node.Name);
}
