/*
 * Gives each component hook its own bit, so that Queued can hold several.
 */
namespace Wexmoor.Runtime;

[Flags]
enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Physics = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    Suspend = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
}
