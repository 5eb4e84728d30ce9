-- What became of each member's pledge of a stake in a room (0 pending, 1 bound, 2 void), for its device to ask at its
-- next start. Rows are forgotten by their age.
CREATE TABLE pledges (
    userId TEXT NOT NULL,
    room TEXT NOT NULL,
    token TEXT NOT NULL,
    outcome INTEGER NOT NULL,
    writtenAt INTEGER NOT NULL,
    PRIMARY KEY (userId, room, token)
);
CREATE INDEX pledgesByTime ON pledges (writtenAt);
