namespace Wexmoor.Effects;

/// <summary>The template of every kind of effect. The pool knows a template by its name, so no two may share one.</summary>
public sealed record EffectSet(
    Template Block, Template Pieces, Template Merge, Template ItemChange, Template BigBurst,
    Template Spiral, Template Donut, Template TimeBomb, Template TimeBombSmoke, Template Chameleon,
    Template Line, Template LineBomb, Template BigShot, Template Sign, Template Bomb, Template BigBomb, Template BonusBomb,
    Template Butterfly, Template RainbowBeam, Template DoubleRainbow, Template Owl, Template Smoke, Template Hammer, Template Booster,
    Template Wafer, Template Bread, Template LollyCage, Template LollyCage2, Template IceCage, Template IceCream, Template Cake,
    Template Jam, Template Cracker, Template Bottle, Template Bottle2, Template Bottle3, Template BottleShine,
    Template MagicColor, Template Tree, Template JewelTree, Template SteleCover);
