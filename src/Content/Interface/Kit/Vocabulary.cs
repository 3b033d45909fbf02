// Templates are written in the kit's words, so its pieces are in scope throughout the content.
global using Content.Interface;
global using static Content.Interface.Buttons;
global using static Content.Interface.CardParts;
global using static Content.Interface.Flourishes;
global using static Content.Interface.Frames;
global using static Content.Interface.Gauges;
global using static Content.Interface.Layouts;
global using static Content.Interface.Recolouring;
global using static Content.Interface.Surfaces;
global using static Content.Interface.Tabs;
global using static Content.Interface.Typography;
global using static Content.Interface.Widgets;
global using static Content.Interface.Windows;
