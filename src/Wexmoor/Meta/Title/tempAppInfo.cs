namespace Wexmoor.Meta;

/// <summary>Cheat mode's panel of figures.</summary>
public sealed class tempAppInfo : Component
{
    const float Smoothing = 0.1f;

    public Label loading_time = null!, _fps = null!, _poolcount = null!;

    float deltaTime;

    public void setLoadingTime(float seconds) => loading_time.Text = $"LoadingTime : {seconds}";

    protected override void OnUpdate()
    {
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        _fps.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        _poolcount.Text = $"PoolCount: {ObjectPool.Instance.Node.Children.Count}";
    }
}
