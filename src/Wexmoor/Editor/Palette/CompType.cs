/*
 * Tags a palette entry with its family; each entry class passes its own.
 */
namespace Wexmoor.Editor;

public enum CompType { Item, Panel, Drop, Etc }
