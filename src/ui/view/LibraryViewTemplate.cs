/*
 * Binds the generic template library to ViewAnim, adding no members itself.
 */
using Tavix.LifeCycle;

namespace Tavix.ViewAnimSystem;

public sealed class LibraryViewTemplate : TemplateLibrary<LibraryViewTemplate, ViewAnim>;
