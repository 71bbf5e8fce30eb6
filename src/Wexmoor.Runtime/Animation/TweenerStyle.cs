/*
 * Selects how Tweener turns elapsed time into progress.
 */
namespace Wexmoor.Runtime;

/// <summary>
/// Once must stay first: Tweener.Style defaults to zero.
/// </summary>
public enum TweenerStyle { Once, Loop, PingPong }
