namespace Wexmoor.Data;

public static class SteleShapes
{
    extension(SteleType shape)
    {
        /// <summary>The cells that a tablet spans, to the right and down from its origin.</summary>
        public (int Width, int Height) Size => shape switch
        {
            SteleType.Stele_2X1 => (2, 1),
            SteleType.Stele_1X2 => (1, 2),
            SteleType.Stele_2X2 => (2, 2),
            SteleType.Stele_3X2 => (3, 2),
            SteleType.Stele_2X3 => (2, 3),
            _ => (1, 1),
        };
    }
}
