namespace Wexmoor.Meta;

/// <summary>Cheat mode's panel of figures.</summary>
public sealed class tempAppInfo : Component
{
    const float Smoothing = 0.1f;

    public Label loading_time = null!, _fps = null!, _poolcount = null!;

    /// <summary>Real seconds, since the game's own frames are all the same length.</summary>
    float deltaTime = Time.FrameSeconds;

    long lastFrame;

    public void setLoadingTime(float seconds) => loading_time.Text = $"LoadingTime : {seconds}";

    protected override void OnEnable() => lastFrame = Host.Clock.GetTimestamp();

    protected override void OnUpdate()
    {
        deltaTime += ((float)Host.Clock.GetElapsedTime(lastFrame).TotalSeconds - deltaTime) * Smoothing;
        lastFrame = Host.Clock.GetTimestamp();
        _fps.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        _poolcount.Text = $"PoolCount: {ObjectPool.Instance.Node.Children.Count}";
    }
}
