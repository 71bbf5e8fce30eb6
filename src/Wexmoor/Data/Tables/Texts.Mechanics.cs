/*
 * Numbers the lessons on blocks, layers and rules as one unbroken run, 1150 to 1183. Each value is
 * a row id that Texts.Get looks up, so renumbering a constant shows another row's text. Texts.All
 * finds the constants by reflection, and once the text table holds rows, RefuseDamaged throws for
 * an id without one; a new constant therefore needs its table row at the same time.
 */
namespace Wexmoor.Data;

// The tutorial's lesson on each block, cell layer and board rule.
public static partial class Texts
{
    public const int TutorialWafer = 1150;
    public const int TutorialLayers = 1151;
    public const int TutorialBread = 1152;
    public const int TutorialIceCage = 1153;
    public const int TutorialLollyCage = 1154;
    public const int TutorialCracker = 1155;
    public const int TutorialFood = 1156;
    public const int TutorialDonut = 1157;
    public const int TutorialSpiral = 1158;
    public const int TutorialBear = 1159;
    public const int TutorialTimeBomb = 1160;
    public const int TutorialMystery = 1161;
    public const int TutorialChameleon = 1162;
    public const int TutorialJellyEater = 1163;
    /// <summary>
    /// A second lesson for the jelly eater, with its own row beside 1164.
    /// </summary>
    public const int TutorialJellyEaterFull = 1164;
    public const int TutorialOwl = 1165;
    public const int TutorialBottle = 1166;
    public const int TutorialIceCream = 1167;
    public const int TutorialIceCreamMachine = 1168;
    public const int TutorialJam = 1169;
    public const int TutorialTablet = 1170;
    public const int TutorialCake = 1171;
    public const int TutorialJewelTree = 1172;
    public const int TutorialTree = 1173;
    public const int TutorialRing = 1174;
    public const int TutorialMagicColour = 1175;
    public const int TutorialConveyor = 1176;
    public const int TutorialWarp = 1177;
    public const int TutorialSpawner = 1178;
    public const int TutorialGravity = 1179;
    public const int TutorialScoreGoal = 1180;
    public const int TutorialSpecialsGoal = 1181;
    public const int TutorialWall = 1182;
    public const int TutorialBonusBlocks = 1183;
}
