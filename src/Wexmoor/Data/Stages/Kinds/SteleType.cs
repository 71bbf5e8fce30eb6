namespace Wexmoor.Data;

/// <summary>A tablet's shape, width first. A stage keeps it in the layer's defence.</summary>
public enum SteleType { Stele_2X1 = 1, Stele_1X2, Stele_2X2, Stele_3X2, Stele_2X3 }
